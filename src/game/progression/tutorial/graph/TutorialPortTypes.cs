namespace Tutorial;

/// <summary>The port type of activation flow: from triggers and passed steps into a step's entry.</summary>
public sealed class TutorialStepRef;

/// <summary>The port type of a step's chain of actions.</summary>
public sealed class TutorialActionRef;
