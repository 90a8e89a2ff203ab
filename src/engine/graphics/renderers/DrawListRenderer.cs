namespace Mosslight.Engine.Graphics;

/// <summary>A transparent thing in the world whose triangles are made anew for each picture: sprites, text, particles.</summary>
public abstract class DrawListRenderer : Renderer
{
    /// <summary>Sets the list's state and adds triangles in world space.</summary>
    public abstract void Fill(DrawList list, Camera camera);
}
