using EngineSupport.Scenes;
using Mosslight.Engine.Graphics;

namespace EngineSupport.Effects;

/// <summary>Plays a sprite sheet on its renderer's own material: from the lower left, along each row and then up.</summary>
public sealed class TextureSheetAnimation : Behaviour
{
    private Material _material = null!;
    private int _textureId;
    private float _frameTime;
    private float _animationTime;
    private int _frame;

    public string TexName { get; set; } = "_MainTex";

    /// <summary>Columns and rows.</summary>
    public Vector2Int Dimensions { get; set; } = new(2, 2);

    public float Fps { get; set; } = 30;
    public int StartFrame { get; set; }
    public int NumFrames => Dimensions.X * Dimensions.Y;

    /// <summary>Takes up the settings; call it again after changing them.</summary>
    public void Initialize()
    {
        _textureId = Shader.PropertyToId(TexName);
        _frameTime = 1 / Fps;
        _material.SetTextureScale(_textureId, Vector2.One / Dimensions);
    }

    public void UpdateFrame(int texId, Material material, int frame) =>
        material.SetTextureOffset(texId, new Vector2(frame % Dimensions.X, frame / Dimensions.X) / Dimensions);

    protected override void OnCreated()
    {
        _material = this.GetExistingComponent<Renderer>().Material;
        Initialize();
    }

    protected override void OnEnabled()
    {
        (_animationTime, _frame) = (0, StartFrame);
        UpdateFrame(_textureId, _material, _frame);
    }

    protected override void Update()
    {
        var time = _animationTime + Time.DeltaTime;
        _animationTime = time % _frameTime;
        _frame = (_frame + (int)(time / _frameTime)) % NumFrames;
        UpdateFrame(_textureId, _material, _frame);
    }
}
