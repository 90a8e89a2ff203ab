/*
 * Gives UI tests an engine and a root canvas, with helpers that hang new elements below it.
 */
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests.Ui;

/// <summary>An engine with one unscaled canvas over its 540 by 960 screen.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Root = UiRect.Create("Canvas");
        Root.Object.Add(new Canvas());
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the engine exists when the root is created.
    /// </summary>
    protected TestEngine Engine { get; } = new();
    protected UiRect Root { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Add<T>(T behaviour, float width = 100f, float height = 100f, UiRect? parent = null) where T : Behaviour =>
        UiRect.Create(typeof(T).Name, parent ?? Root, new Vector2(width, height)).Object.Add(behaviour);

    protected Button AddButton(UiRect? parent = null) => Add(new Image(), parent: parent).Object.Add(new Button());

    /// <summary>
    /// Maps just two corners, so the result fits a rect that is not rotated.
    /// </summary>
    protected static Rect OnScreen(UiRect rect) =>
        Rect.FromMinMax(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
}
