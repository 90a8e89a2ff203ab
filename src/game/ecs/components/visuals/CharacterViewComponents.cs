namespace Ecs.Components.Visuals.Characters;

[Visuals]
public sealed class CharacterViewComponent : ValueComponent<ICharacterView>;

/// <summary>Until its first step a character snaps to its heading; afterwards it turns gradually.</summary>
[Visuals, FlagPrefix("was")]
public sealed class MovedComponent : IComponent;
