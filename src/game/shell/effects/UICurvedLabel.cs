/*
 * Bends a label by editing its built mesh: each character's quad is lifted by the curve's local
 * height at its origin and turned to the slope there. Nothing here watches the curve, so call
 * ForceUpdate after changing it.
 */
namespace Views;

/// <summary>Raises and turns each character of the label on the same object so that the text follows a curve.</summary>
public sealed class UICurvedLabel(BezierSpline? spline) : MeshModifier
{
    private const float SlopeRun = 10f;
    private const int Accuracy = 100;

    private Label Text => field ??= this.GetExistingComponent<Label>();

    public void ForceUpdate() => Text.MarkMeshDirty();

    public override void ModifyMesh(UiMesh mesh)
    {
        if (Enabled && spline != null)
            UpdateTextPosition(mesh, spline);
    }

    protected override void OnEnabled() => ForceUpdate();

    private void UpdateTextPosition(UiMesh mesh, BezierSpline curve)
    {
        foreach (var (_, firstVertex, origin) in Text.Quads)
        {
            var y = CalcLocalY(curve, origin.X);
            // The slope comes from the height 10 units further right: a rise of 10 gives 45
            // degrees.
            var angle = MathF.Atan2(CalcLocalY(curve, origin.X + SlopeRun) - y, SlopeRun);
            // Turning comes first, while the origin is still the unlifted pivot.
            var matrix = Matrix3x2.CreateRotation(angle, origin) * Matrix3x2.CreateTranslation(0f, y);
            foreach (ref var vertex in mesh.Vertices.Slice(firstVertex, 4))
                vertex.Position = Vector2.Transform(vertex.Position, matrix);
        }
    }

    private float CalcLocalY(BezierSpline curve, float x) =>
        Transform.InverseTransformPoint(curve.FindNearestPoint(Transform.TransformPoint(new Vector3(x, 0f, 0f)), Accuracy)).Y;
}
