namespace States.Attributes;

/// <summary>The one state at the bottom of the history.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RootStateAttribute : Attribute;

/// <summary>Back navigation skips the state.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IgnoreInHistoryAttribute : Attribute;

/// <summary>Back navigation must never skip the state.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PersistentStateAttribute : Attribute;

/// <summary>Back navigation returns to the state without its payload.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DiscardPayloadAttribute : Attribute;

/// <summary>The window stays shown under other states, until another full-screen window covers it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FullScreenWindowAttribute : Attribute;

/// <summary>The application does not pause while the state is current.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisablePauseAttribute : Attribute;
