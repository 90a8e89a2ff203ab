namespace Mosslight.Engine.Graphics;

/// <summary>The sun. It shines along its object's +z; the one enabled last lights the scene.</summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;

    internal void Publish(PropertyBlock globals)
    {
        globals.SetVector(ShaderIds.SunDirection, new Vector4(Transform.Forward, 0));
        globals.SetColor(ShaderIds.SunColor, Color);
    }

    protected override void OnEnabled() => GraphicsModule.Current.Sun = this;

    protected override void OnDisabled()
    {
        if (GraphicsModule.Current.Sun == this)
            GraphicsModule.Current.Sun = null;
    }
}
