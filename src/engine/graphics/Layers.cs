namespace Mosslight.Engine.Graphics;

/// <summary>The render layers that a <see cref="SceneObject"/> can be on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int LandMask = 8;

    public static int MaskOf(int layer) => 1 << layer;

    /// <summary>The layer of that name, or -1 when there is none.</summary>
    public static int NameToLayer(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(LandMask) => LandMask,
        _ => -1,
    };
}
