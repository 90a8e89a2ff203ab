namespace Mosslight.Engine.Ui;

/// <summary>Shows a sprite in the world, centred on its object in the object's x/y plane.</summary>
public sealed class SpriteRenderer : DrawListRenderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's own units make one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public override Bounds Bounds => new(Transform.Position, new Vector3((Size * Transform.WorldScale.AsVector2()).Length()));

    private Vector2 Size => (Sprite?.Size ?? default) / PixelsPerUnit;

    public override void Fill(DrawList list, Camera camera)
    {
        if (Sprite == null)
            return;

        var (texture, uv) = UiAtlas.Current.Get(Sprite, Sprite.Size);

        DrawVertex Corner(Vector2 at) =>
            new(Transform.TransformPoint(new Vector3((at - Anchor.Center) * Size, 0f)), Color, uv.Min + uv.Size * at);

        list.SetState(texture, SharedMaterial);
        list.AddQuad(Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight));
    }
}
