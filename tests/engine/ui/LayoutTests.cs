/*
 * Places rectangles by anchors, scalers, rows, columns, stacks and grids, and compares the results
 * with numbers worked out from sizes, padding and gaps. Layout is worked out during a frame, so
 * the tests change something, step the engine and only then measure. OnScreen gives the rectangle
 * as it lies in the window, with y growing upwards.
 */
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests.Ui;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_rectangles_follow_the_window_and_keep_their_offset_in_a_new_parent()
    {
        var corner = UiRect.Create("Corner", size: new Vector2(40, 20));
        // Anchors, pivot and offset are set before the corner has this parent, so AddChild must
        // keep them as they are.
        corner.SetAnchors(Anchor.TopRight, Anchor.TopRight);
        (corner.Pivot, corner.AnchoredPosition) = (Anchor.TopRight, new Vector2(-5, -5));
        var frame = UiRect.Create("Frame", Root);
        frame.Stretch(new Insets(10, 20, 30, 40));
        frame.AddChild(corner);

        Engine.Runtime.Resize(new Vector2Int(1000, 500));
        Engine.Step();

        // The insets are left, bottom, right and top: 1000 - 10 - 30 gives 960 and 500 - 20 - 40
        // gives 440. The corner's top right lies 5 inside the frame's, at (965, 455), so its own
        // 40 by 20 start at (925, 435).
        Assert.Equal(new Rect(10, 20, 960, 440), OnScreen(frame));
        Assert.Equal(new Rect(925, 435, 40, 20), OnScreen(corner));
    }

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1280, 640, 3840, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void A_scaled_canvas_shows_all_of_its_reference_area_in_front_of_its_camera(
        int width, int height, int canvasWidth, int canvasHeight)
    {
        // The smaller of the two ratios sets the scale, so nothing of the reference area is cut
        // off. For 1280 by 640 they are about 1.19 and 1/3, and dividing by 1/3 gives 3840 by
        // 1920.
        Root.Object.Add(new CanvasScaler { ReferenceResolution = new Vector2(1080, 1920) });
        Root.Canvas!.Camera = new SceneObject().Add(new Camera { Orthographic = true });

        Engine.Runtime.Resize(new Vector2Int(width, height));
        Engine.Step();

        Assert.True(Vector2.Distance(new Vector2(canvasWidth, canvasHeight), Root.Size) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(width, height), OnScreen(Root).Max) < 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_the_gap_of_a_child_that_leaves()
    {
        var row = Add(new LinearLayout(Axis.Horizontal) { Spacing = 10, Padding = 5 }, width: 430).UiRect;
        var (first, second, third) =
            (UiRect.Create("1", row, new Vector2(100)), UiRect.Create("2", row), UiRect.Create("3", row));
        (second.WidthSizing, third.WidthSizing, third.FillWeight) = (Sizing.Fill, Sizing.Fill, 2);
        Engine.Step();
        // Inside the padding there are 420. The first child and two gaps take 120, and the
        // remaining 300 are shared one to two.
        Assert.Equal([(60, 100), (170, 100), (280, 200)], new[] { first, second, third }.Select(Span));

        // One child leaves by being switched off and the other by getting a new parent. Neither
        // may keep its room or its gap, so the last one gets all 420.
        first.Object.SetActive(false);
        third.Object.SetParent(Root.Object);
        Engine.Step();
        Assert.Equal((60, 420), Span(second));

        static (float, float) Span(UiRect rect) => (OnScreen(rect).X, rect.Size.X);
    }

    [Fact]
    public void A_hugging_column_grows_with_text_that_wraps()
    {
        var column = Add(new LinearLayout(Axis.Vertical) { Padding = 10 }, width: 220).UiRect;
        var label = Add(new Label { Text = "moss", FontSize = 40, LineSpacing = 1, Wrap = true }, parent: column);
        column.HeightSizing = label.UiRect.HeightSizing = label.UiRect.WidthSizing = Sizing.Hug;
        Engine.Step();
        // One line of 40 and a padding of 10 on both sides make 60. Below, each word takes a line
        // of its own within the inner width of 200, and three lines make 140.
        Assert.Equal(60, column.Size.Y);

        label.Text = "mosslings mosslings mosslings";
        Engine.Step();
        Assert.Equal(140, column.Size.Y);
    }

    [Fact]
    public void A_stack_that_holds_places_keeps_the_top_and_the_height_of_a_list_whose_rows_come_and_go()
    {
        var stack = Add(new StackLayout { Padding = new Insets(0, 100, 0, 100) }, width: 400, height: 1200);
        var list = Add(new LinearLayout(Axis.Vertical), parent: stack.UiRect).UiRect;
        list.HeightSizing = Sizing.Hug;
        var rows = Enumerable.Range(0, 3).Select(_ => UiRect.Create("Row", list, new Vector2(100))).ToList();
        Engine.Step();
        // Three rows in the middle of 1200 have their top at 600 + 150 = 750. From here on that
        // top and the height of 300 are held, so losing a row moves nothing.
        stack.HoldPlaces();
        Engine.Step();
        Assert.Equal((750, 300), TopAndHeight());

        rows[0].Object.Destroy();
        Engine.Step();
        Assert.Equal((750, 300), TopAndHeight());

        for (var added = 0; added < 8; added++)
            UiRect.Create("Row", list, new Vector2(100));
        Engine.Step();
        // Ten rows want 1,000, but the held top stays at 750 and the padding ends at 100, so the
        // list gets the 650 between them.
        Assert.Equal((750, 650), TopAndHeight());

        rows[1].Object.Destroy();
        // Holding places anew forgets the old ones: nine rows are centred again, with their top at
        // 600 + 450 = 1,050.
        stack.HoldPlaces();
        Engine.Step();
        Assert.Equal((1050, 900), TopAndHeight());

        stack.UiRect.SetSize(Axis.Vertical, 600);
        Engine.Step();
        // Less room overrides the held places: 600 without the padding leaves 400, with the top at
        // 500.
        Assert.Equal((500, 400), TopAndHeight());

        (float, float) TopAndHeight() => (OnScreen(list).YMax - OnScreen(stack.UiRect).Y, list.Size.Y);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_centres_the_last()
    {
        var grid = Add(new GridLayout(2) { Spacing = 20 }, width: 220).UiRect;
        grid.HeightSizing = Sizing.Hug;
        var cells = Enumerable.Range(0, 3).Select(i => UiRect.Create($"{i}", grid, new Vector2(100, 50))).ToList();
        Engine.Step();

        // Positions are measured from the grid's middle. Cells of 100 with a gap of 20 lie 60 to
        // either side, rows of 50 lie 35 above and below, and the single cell of the last row is
        // centred at 0.
        Assert.Equal([new(-60, 35), new(60, 35), new Vector2(0, -35)], cells.Select(cell => cell.LocalPosition));
    }
}
