namespace Mosslight.Engine.Graphics;

/// <summary>A float, a vector or a colour; or a texture, whose <c>Vector</c> is its scale and offset.</summary>
public readonly record struct ShaderValue(Vector4 Vector, Texture? Texture = null);

/// <summary>
/// Typed access to shader values by the ids of <see cref="Shader.PropertyToId"/>. What is not set reads as zero.
/// </summary>
public abstract class ShaderProperties
{
    public abstract bool TryGet(int id, out ShaderValue value);

    public bool HasProperty(int id) => TryGet(id, out _);

    public float GetFloat(int id) => GetVector(id).X;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(int id) => TryGet(id, out var value) ? value.Vector : default;

    public void SetVector(int id, Vector4 value) => Set(id, new ShaderValue(value));

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector4());

    public Texture? GetTexture(int id) => TextureSlot(id).Texture;

    public void SetTexture(int id, Texture? texture) => Set(id, TextureSlot(id) with { Texture = texture });

    public Vector2 GetTextureScale(int id) => TextureSlot(id).Vector.AsVector2();

    public Vector2 GetTextureOffset(int id) => new(TextureSlot(id).Vector.Z, TextureSlot(id).Vector.W);

    public void SetTextureScale(int id, Vector2 scale) => SetTextureTransform(id, scale, GetTextureOffset(id));

    public void SetTextureOffset(int id, Vector2 offset) => SetTextureTransform(id, GetTextureScale(id), offset);

    protected abstract void Set(int id, ShaderValue value);

    private void SetTextureTransform(int id, Vector2 scale, Vector2 offset) =>
        Set(id, TextureSlot(id) with { Vector = new Vector4(scale, offset.X, offset.Y) });

    private ShaderValue TextureSlot(int id) => TryGet(id, out var value) ? value : new ShaderValue(new Vector4(1, 1, 0, 0));
}
