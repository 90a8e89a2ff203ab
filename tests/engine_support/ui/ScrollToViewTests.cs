/*
 * Checks how far a vertical ScrollView moves to show a row, and which calls it refuses. The
 * constructor builds the view anew for each test, and positions are heights measured from the
 * bottom of the content.
 */
using System.Numerics;
using EngineSupport.Ui;
using Mosslight.Engine.Ui;

namespace EngineSupport.Tests;

public sealed class ScrollToViewTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly ScrollView _scroll;

    // A view 200 high over a content of 1000, scrolled to the middle: it shows the heights 400 to 600.
    public ScrollToViewTests()
    {
        var view = UiRect.Create("View", size: new Vector2(100, 200));
        _scroll = view.Object.Add(new ScrollView(UiRect.Create("Content", view, new Vector2(100, 1000))));
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The view moves no further than it must: a row from 250 to 300 gives 100 to 300. With toTop,
    /// a row at 20 would need 70 - 200 = -130, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(450, false, 400)]
    [InlineData(250, false, 100)]
    [InlineData(700, false, 700)]
    [InlineData(450, true, 300)]
    [InlineData(20, true, 0)]
    public void A_row_out_of_view_is_brought_in_without_passing_the_ends(float rowBottom, bool toTop, float shownBottom)
    {
        var row = UiRect.Create("Row", _scroll.Content, new Vector2(100, 50));
        // Turns the bottom edge into an offset between centres: half the row is 25, half the
        // content 500.
        row.AnchoredPosition = new Vector2(0, rowBottom + 25 - 500);

        _scroll.ScrollToView(row, toTop);

        // The scroll range is 1000 - 200 = 800.
        Assert.Equal(shownBottom, _scroll.NormalizedPosition.Y * 800, 0.01f);
    }

    [Fact]
    public void An_object_that_is_not_part_of_the_ui_is_refused() =>
        Assert.Throws<InvalidCastException>(() => _scroll.ScrollToView(new SceneObject()));

    [Fact]
    public void A_view_that_scrolls_both_ways_is_refused()
    {
        _scroll.Horizontal = true;

        Assert.Throws<NotSupportedException>(() => _scroll.ScrollToView(new Rect(0, 0, 10, 10)));
    }
}
