namespace Ecs.Components.Game.Settings;

[Game, Unique]
public sealed class MusicEnabledComponent : IComponent;

/// <summary>The sound settings have been given their defaults once.</summary>
[Game, Unique]
public sealed class SettingsChangedComponent : IComponent;

[Game, Unique]
public sealed class SoundEnabledComponent : IComponent;
