namespace Views;

/// <summary>Marks the object under which walkers and tap effects are placed.</summary>
public sealed class CharactersRootView : Behaviour;
