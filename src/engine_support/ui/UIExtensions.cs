/*
 * Adds helpers to UI objects for finding canvases, converting rectangles between spaces, colouring
 * text and scrolling a child into view. The scrolling methods all end in ScrollToViewInternal,
 * which compares world rectangles along the one axis that scrolls and moves the content. Layout
 * has to be current before anything is measured, so those paths call RecursiveUpdateLayout.
 */
using System.Globalization;
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Scenes;
using Mosslight.Engine.Ui;

namespace EngineSupport.Ui;

public static class UIExtensions
{
    private const string ColorTag = "<color=#{0}>{1}</color>";

    public static UiRect GetRectTransform(this SceneObject owner) =>
        owner.Get<UiRect>() ?? throw new InvalidCastException($"'{owner.Name}' is not a UI object.");

    public static UiRect GetRectTransform(this Behaviour behaviour) => behaviour.Object.GetRectTransform();

    /// <summary>
    /// Asks the parents first, so the canvas nearest the root wins and the object's own counts only
    /// when no ancestor has one.
    /// </summary>
    public static Canvas? GetTopmostCanvas(this SceneObject owner) => owner.Parent?.GetTopmostCanvas() ?? owner.Get<Canvas>();

    public static Canvas? GetTopmostCanvas(this Behaviour behaviour) => behaviour.Object.GetTopmostCanvas();

    /// <summary>Lays out the object's subtree at once.</summary>
    public static void RecursiveUpdateLayout(this SceneObject owner)
    {
        // Each branch is descended only to its first UiRect, whose rebuild takes care of what lies
        // below it.
        if (owner.Get<UiRect>() is { } rect)
            rect.RebuildLayout();
        else
            foreach (var child in owner.Children)
                child.RecursiveUpdateLayout();
    }

    public static void RecursiveUpdateLayout(this Behaviour behaviour) => behaviour.Object.RecursiveUpdateLayout();

    public static bool NeedVerticalScroll(this ScrollView scroll) => scroll.Content.Size.Y > scroll.Viewport.Size.Y;

    public static bool NeedHorizontalScroll(this ScrollView scroll) => scroll.Content.Size.X > scroll.Viewport.Size.X;

    public static Rect GetWorldRect(this UiRect rect) => FromCorners(rect.GetWorldCorners());

    public static Rect GetLocalRect(this UiRect rect) =>
        rect.Rect with { Width = MathF.Abs(rect.Size.X), Height = MathF.Abs(rect.Size.Y) };

    /// <summary>The rectangle in screen pixels.</summary>
    public static Rect GetOverlayRectByWorld(this UiRect rect, Camera camera) =>
        FromCorners(Array.ConvertAll(rect.GetWorldCorners(), camera.WorldToScreenPoint));

    /// <summary>A point of the UI's world in this rectangle's space; zero when it cannot be converted.</summary>
    public static Vector2 GetLocalPoint(this UiRect rect, Vector2 worldPoint, Camera uiCamera)
    {
        rect.ScreenToLocal(uiCamera.WorldToScreenPoint(new Vector3(worldPoint, 0f)).AsVector2(), uiCamera, out var local);
        return local;
    }

    /// <summary>
    /// Converts just two opposite corners, which describes the whole rectangle only while the two
    /// spaces are not rotated against each other.
    /// </summary>
    public static Rect ToLocalSpace(this UiRect rect, Rect worldRect, Camera uiCamera) =>
        Rect.FromMinMax(rect.GetLocalPoint(worldRect.Min, uiCamera), rect.GetLocalPoint(worldRect.Max, uiCamera));

    public static Rect ToLocalSpace(this UiRect rect, UiRect other, Camera uiCamera) =>
        rect.ToLocalSpace(other.GetWorldRect(), uiCamera);

    public static void ScrollToView(this ScrollView? scroll, Behaviour? child, bool alwaysToTop = false) =>
        scroll.ScrollToView(child?.Object, alwaysToTop);

    public static void ScrollToView(this ScrollView? scroll, SceneObject? child, bool alwaysToTop = false)
    {
        // Only a null child ends quietly here; one without a UiRect makes GetRectTransform throw.
        if (scroll == null || child?.GetRectTransform() is not { } rect)
            return;

        // The child may have been added only this frame.
        scroll.RecursiveUpdateLayout();
        // Measured after the layout, since the corners of a newly added child would be out of date
        // before it.
        scroll.ScrollToView(rect.GetWorldRect(), alwaysToTop);
    }

    public static void ScrollToView(this ScrollView scroll, Rect childWorldRect, bool alwaysToTop = false) =>
        scroll.ScrollToViewInternal(scroll.UiRect.GetWorldRect(), childWorldRect, alwaysToTop);

    public static void ScrollToCenter(this ScrollView scroll, Rect childWorldRect)
    {
        var view = scroll.UiRect.GetWorldRect();
        // Stretches the child to the view's length around its own centre, so that aligning the
        // edges centres it. With a horizontal view of 0 to 100, a child at 140 to 160 becomes 100
        // to 200; the content moves by -100 and the child lands at 40 to 60.
        var size = scroll.Horizontal ? childWorldRect.Size with { X = view.Width } : childWorldRect.Size with { Y = view.Height };
        scroll.ScrollToViewInternal(view, Rect.FromCenter(childWorldRect.Center, size), alwaysToTop: false);
    }

    public static void ScrollToViewInternal(this ScrollView? scroll, Rect view, Rect child, bool alwaysToTop)
    {
        if (scroll == null)
            return;

        scroll.RecursiveUpdateLayout();
        if (scroll.Horizontal && scroll.Vertical)
            throw new NotSupportedException("A view that scrolls both ways has no one axis along which to bring a child in.");
        if (!scroll.Horizontal && !scroll.Vertical)
            return;

        var axis = (int)(scroll.Horizontal ? Axis.Horizontal : Axis.Vertical);
        var (viewMin, viewMax, childMin, childMax) = (view.Min[axis], view.Max[axis], child.Min[axis], child.Max[axis]);
        // A child that fits, edges included, stays put unless the top is asked for.
        if (!alwaysToTop && childMin >= viewMin && childMax <= viewMax)
            return;

        // The comparisons are mirrored because vertical content starts at the top, where Y is
        // largest, while horizontal content starts at the smallest X.
        var (startsEarlier, endsLater) = scroll.Horizontal
            ? (childMin <= viewMin, childMax >= viewMax)
            : (childMin >= viewMin, childMax <= viewMax);
        // Reached vertically by a child that overhangs the view at both ends, and horizontally by
        // one strictly inside it when alwaysToTop is set; both stay where they are.
        if (!startsEarlier && !endsLater)
            return;

        // The point of the content that is to lie on the view's upper or right edge. Brought to the top, a child near
        // the content's start takes the content's start along, so that the content does not pass its end.
        var (viewSize, contentMin) = (view.Size[axis], scroll.Content.GetWorldRect().Min[axis]);
        // With a vertical view of 0 to 100, alwaysToTop, content starting at -50 and a child at 10
        // to 30, 30 + 50 is less than 100, so the target is 50. The content moves up by 50, its
        // lower end meets the view's, and the child stops at 60 to 80.
        var target = !startsEarlier ? childMax
            : !alwaysToTop ? childMin + viewSize
            : childMax - contentMin < viewSize ? contentMin + viewSize : childMax;
        scroll.Content.Transform.Position += Vector3.Zero.WithElement(axis, viewMax - target);
        // The move above knows nothing of the content's far end, so clamping pulls back whatever
        // went past either limit.
        scroll.NormalizedPosition = Vector2.Clamp(scroll.NormalizedPosition, Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Alpha is dropped: red 255, green 128, blue 0 gives FF8000. The input goes in as it is, so
    /// tags inside it keep working.
    /// </summary>
    public static string GetColoredRichText(this string input, Color color)
    {
        Color32 bytes = color;
        return string.Format(CultureInfo.InvariantCulture, ColorTag, $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}", input);
    }

    /// <summary>
    /// Relies on the corner order: corner 1 differs from corner 0 in height and corner 3 in width.
    /// Corner 0 at (10, 20), corner 1 at Y 70 and corner 3 at X 110 give a size of 100 by 50.
    /// </summary>
    private static Rect FromCorners(Vector3[] corners) =>
        new(corners[0].X, corners[0].Y, MathF.Abs(corners[3].X - corners[0].X), MathF.Abs(corners[1].Y - corners[0].Y));
}
