namespace Mosslight.Engine.Ui;

/// <summary>Walks a UI tree in drawing order and hands its meshes to a draw list.</summary>
internal sealed class CanvasPainter
{
    // A world canvas has no one size on screen; this is sharp at the distances from which it can be read.
    // Near the size at which signs in the world are usually seen; much more, and their letters crumble from afar.
    private const float WorldPixelScale = 0.625f;

    // Pictures may reach a little beyond their rectangle: outlines, shadows, waving arms.
    private const float CullMargin = 0.5f;

    private DrawList _list = null!;
    private Matrix4x4? _toWorld;
    private float _canvasScale;

    public void Paint(UiRect root, Matrix3x2 toPixels, DrawList list) => Paint(root, toPixels, null, list);

    public void Paint(UiRect root, Matrix4x4 toWorld, DrawList list) =>
        Paint(root, Matrix3x2.CreateScale(WorldPixelScale), Matrix4x4.CreateScale(1f / WorldPixelScale) * toWorld, list);

    private void Paint(UiRect root, Matrix3x2 matrix, Matrix4x4? toWorld, DrawList list)
    {
        (_list, _toWorld, _canvasScale) = (list, toWorld, matrix.M11);
        UiLayout.Flush();
        Visit(root, matrix, _canvasScale, 1f, null);
    }

    /// <param name="scale">Pixels for each unit, leaving out what only the picture is scaled by.</param>
    private void Visit(UiRect rect, Matrix3x2 matrix, float scale, float alpha, Rect? clip)
    {
        var owner = rect.Object;
        alpha *= (owner.Get<CanvasGroup>()?.Alpha ?? 1f) * (owner.Get<UiView>()?.Alpha ?? 1f);
        if (alpha <= 0f || scale <= 0f)
            return;

        if (rect.DrawScale != 1f || rect.DrawOffset != default)
        {
            matrix = Matrix3x2.CreateTranslation(rect.DrawOffset) * matrix;
            matrix = Matrix3x2.CreateScale(rect.DrawScale, rect.Rect.Center) * matrix;
        }

        if (owner.Get<Graphic>() is { Enabled: true, Alpha: > 0f } graphic && !IsClippedAway(rect.Rect, matrix, clip))
            Draw(graphic, matrix, scale, alpha, clip);
        if (_toWorld == null && owner.Get<RectClip>() is { Enabled: true })
            clip = clip?.Intersect(Cover(rect.Rect, matrix)) ?? Cover(rect.Rect, matrix);

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is not { ActiveSelf: true } child || child.Get<UiRect>() is not { } childRect)
                continue;

            var childScale = Vector3.Abs(child.Transform.LocalScale);
            Visit(childRect, childRect.LocalMatrix * matrix, scale * MathF.Max(childScale.X, childScale.Y), alpha, clip);
        }
    }

    private void Draw(Graphic graphic, Matrix3x2 matrix, float scale, float alpha, Rect? clip)
    {
        // Rasterising follows a scale only once it has come to rest, or every tween would flood the atlas.
        var painted = graphic.Painted;
        if (painted.LastScale == scale)
            graphic.PixelScale = _canvasScale * MathF.Max(0.125f, MathF.Round(scale / _canvasScale * 8f) / 8f);
        else if (painted.CanvasScale != _canvasScale)
            graphic.PixelScale = _canvasScale;
        (painted.LastScale, painted.CanvasScale) = (scale, _canvasScale);

        // Letters and sprites are laid on whole pixels from the lower left corner, and are crisp if that corner is on one too.
        if (_toWorld == null && matrix.M12 == 0f && matrix.M11 == graphic.PixelScale)
        {
            var corner = Vector2.Transform(graphic.UiRect.Rect.Min, matrix);
            matrix.Translation += Vector2.Round(corner) - corner;
        }

        var mesh = graphic.GetMesh();
        if (mesh.VertexCount == 0)
            return;

        _list.SetState(graphic.MainTexture, graphic.Material, clip);
        _list.AddTriangles(painted.Place(mesh, graphic.MeshVersion, matrix, alpha, _toWorld), mesh.Indices);
    }

    private static bool IsClippedAway(Rect rect, Matrix3x2 matrix, Rect? clip) =>
        clip is { } area && !Cover(rect.Inflate(MathF.Min(rect.Width, rect.Height) * CullMargin), matrix).Overlaps(area);

    private static Rect Cover(Rect rect, Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width +
                    Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return Rect.FromCenter(Vector2.Transform(rect.Center, matrix), reach);
    }
}

/// <summary>A graphic's vertices as they were last drawn, kept for as long as nothing moves.</summary>
internal sealed class PaintedMesh
{
    private DrawVertex[] _vertices = [];
    private (int, Matrix3x2, float) _state;

    public float LastScale { get; set; }
    public float CanvasScale { get; set; }

    public ReadOnlySpan<DrawVertex> Place(UiMesh mesh, int version, Matrix3x2 matrix, float alpha, Matrix4x4? toWorld)
    {
        var source = mesh.Vertices;
        if (_state == (version, matrix, alpha) && toWorld == null)
            return _vertices.AsSpan(0, source.Length);

        _state = (version, matrix, alpha);
        if (_vertices.Length < source.Length)
            _vertices = new DrawVertex[BitOperations.RoundUpToPowerOf2((uint)source.Length)];

        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            var position = new Vector3(Vector2.Transform(vertex.Position, matrix), 0f);
            _vertices[i] = new DrawVertex(
                toWorld is { } world ? Vector3.Transform(position, world) : position,
                vertex.Color with { A = (byte)(vertex.Color.A * MathF.Min(alpha, 1f) + 0.5f) }, vertex.Uv, vertex.Extra);
        }

        return _vertices.AsSpan(0, source.Length);
    }
}
