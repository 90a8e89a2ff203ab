namespace Views;

/// <summary>Marks an overlay that has something to show even while its anchor is off the screen.</summary>
public sealed class ShownOutOfView : Behaviour;
