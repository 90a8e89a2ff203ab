namespace Views;

/// <summary>Cuts a simple image along a line and keeps what lies to the right of the line's direction, or to its left.</summary>
/// <param name="position">A point of the line, in the image's own space.</param>
/// <param name="angle">The line's direction in degrees, anticlockwise from +x.</param>
public sealed class UIMeshSlicer(Vector2 position = default, float angle = 90f, bool invert = false) : MeshModifier
{
    private const float SamePlace = 0.00001f;

    private readonly List<UiVertex> _source = new(32);
    private readonly List<UiVertex> _kept = new(32);
    private Vector2 _position = position;
    private float _angle = angle;
    private Vector2 _normal;

    public void SetSliceLocal(Vector2 localPosition, float localAngle)
    {
        if (Vector2.Distance(localPosition, _position) < SamePlace && localAngle == _angle)
            return;

        (_position, _angle) = (localPosition, localAngle);
        Graphic?.MarkMeshDirty();
    }

    public override void ModifyMesh(UiMesh mesh)
    {
        if (this.GetExistingComponent<Image>().Type != ImageType.Simple)
            return;

        _normal = new Vector2(1f, 0f).GetRotated(_angle + (invert ? 90f : -90f));
        mesh.ReadTriangles(_source);
        _kept.Clear();
        for (var i = 0; i < _source.Count; i += 3)
            Clip(_source[i], _source[i + 1], _source[i + 2]);
        mesh.SetTriangles(_kept);
    }

    private void Clip(UiVertex a, UiVertex b, UiVertex c)
    {
        switch (Remains(a), Remains(b), Remains(c))
        {
            case (true, true, true): _kept.AddRange(a, b, c); break;
            case (true, false, false): ClipTriangle1(a, b, c); break;
            case (false, true, false): ClipTriangle1(b, c, a); break;
            case (false, false, true): ClipTriangle1(c, a, b); break;
            case (false, true, true): ClipTriangle2(a, b, c); break;
            case (true, false, true): ClipTriangle2(b, c, a); break;
            case (true, true, false): ClipTriangle2(c, a, b); break;
        }
    }

    private void ClipTriangle1(UiVertex kept, UiVertex b, UiVertex c) =>
        _kept.AddRange(kept, MakeVertex(kept, b), MakeVertex(kept, c));

    private void ClipTriangle2(UiVertex dropped, UiVertex b, UiVertex c)
    {
        var (cutB, cutC) = (MakeVertex(b, dropped), MakeVertex(c, dropped));
        _kept.AddRange(b, cutB, cutC, c, b, cutC);
    }

    /// <summary>
    /// The crossing is found from the two ends' distances to the line, so it lies on the edge however flat the angle.
    /// </summary>
    private UiVertex MakeVertex(UiVertex kept, UiVertex dropped)
    {
        var t = Side(kept) / (Side(kept) - Side(dropped));
        return kept with
        {
            Position = Vector2.Lerp(kept.Position, dropped.Position, t),
            Color = Color.Lerp(kept.Color, dropped.Color, t),
            Uv = Vector2.Lerp(kept.Uv, dropped.Uv, t),
        };
    }

    private bool Remains(UiVertex vertex) => Side(vertex) >= 0f;

    private float Side(UiVertex vertex) => Vector2.Dot(vertex.Position - _position, _normal);
}
