namespace Mosslight.Engine.Graphics;

/// <summary>The render layers that a <see cref="SceneObject"/> can be on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int LandMask = 8;

    public static int MaskOf(int layer) => 1 << layer;
}
