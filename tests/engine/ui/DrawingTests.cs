/*
 * Looks at what user interface graphics produce: batches, triangles, atlas pixels and posed
 * vertices. Meshes are read directly where the shape matters, while the draw list is used to count
 * batches and allocations. GetMesh brings a graphic up to date, so it has to run before its
 * texture or vertices are relied on. The fixture supplies the engine, the root and Add.
 */
using Mosslight.Engine.Animation;
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests.Ui;

public sealed class DrawingTests : UiFixture
{
    private readonly DrawList _list = new();

    [Fact]
    public void Sprites_and_text_share_one_draw_call_and_a_still_canvas_allocates_nothing()
    {
        Add(new Image { Sprite = Sprites.Get("soft") });
        Add(new Label { Text = "Мох <sprite name=hard> 12", OutlineWidth = 0.1f });
        Add(new Image());
        // Two draws come first, so that building meshes, filling the atlas and growing buffers are
        // over before the allocations are measured.
        Draw();
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _list.Batches.Length);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.6f)]
    [InlineData(FillMethod.Radial, 0.25f)]
    [InlineData(FillMethod.Radial, 0.875f)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillMethod method, float amount)
    {
        var corners = new List<UiVertex>();
        Add(new Image { Type = ImageType.Filled, FillMethod = method, FillAmount = amount }).GetMesh().ReadTriangles(corners);

        // Every three corners are one triangle, and half the length of the cross product of two
        // sides is its area. The full rectangle is 100 by 100, so an amount of 0.3 must cover
        // 3,000.
        var area = corners.Chunk(3)
            .Sum(t => MathF.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);

        Assert.Equal(amount * 10_000, area, 1f);
    }

    [Fact]
    public void Pictures_survive_the_atlas_filling_up()
    {
        var square = new Sprite("red", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path d="M0 0h9v9H0z" fill="red"/></svg>""");
        var image = Add(new Image { Sprite = square });
        // The tuple is evaluated from left to right, so the mesh is built, and the sprite placed
        // in the atlas, before the texture is read.
        var firstPage = (image.GetMesh(), image.MainTexture).MainTexture;
        // Each size needs its own place in the atlas. Eight of them, from 400 to 512, are enough
        // to push the red square's picture onto another texture.
        for (var size = 400; size <= 512; size += 16)
            UiAtlas.Current.GetShared(Sprites.Get("soft"), new Vector2(size));

        var corners = image.GetMesh().Vertices;
        // Vertices 0 and 2 are opposite corners, so their mean is the middle of the picture.
        // Multiplied by the texture's size, it gives the pixel to look at.
        var middle = (corners[0].Uv + corners[2].Uv) / 2 * image.MainTexture!.Size;

        Assert.NotSame(firstPage, image.MainTexture);
        Assert.Equal(new Color32(255, 0, 0), image.MainTexture.GetPixel((int)middle.X, (int)middle.Y));
    }

    /// <summary>
    /// A drawing that fails or falls outside its box would leave every byte of the small picture at
    /// zero.
    /// </summary>
    [Fact]
    public void Every_icon_can_be_drawn() =>
        Assert.All(Sprites.Names, name => Assert.True(Sprites.Get(name).ToTexture(16, 16).Pixels.ContainsAnyExcept((byte)0)));

    [Fact]
    public void A_child_bone_follows_its_parent_and_a_queued_clip_follows_the_playing_one()
    {
        // The hand is 40 to the right of the arm, which sits in the middle of the figure. It has
        // no curve of its own, so the clip's quarter turn of the arm must carry it from (40, 0) to
        // (0, 40).
        var figure = Add(new SkeletalGraphic(new Skeleton(
            new Vector2(100),
            [new Bone("arm", null, new Vector2(50)), new Bone("hand", "arm", new Vector2(90, 50))],
            [new Cutout(Sprites.Get("soft"), "hand", new Vector2(90, 50), new Vector2(2))],
            [new SkeletalClip("raise", 1f, new BoneCurve("arm", BoneChannel.Rotation, (0f, 0f), (0.5f, 90f)))])));
        var events = new List<string>();
        var raise = figure.Track.Play("raise");
        raise.Completed += () => events.Add("completed");
        raise.Disposed += () => events.Add("disposed");
        figure.Track.QueueEmpty();

        // After 0.8 seconds the curve is past its last key at 0.5 and holds 90 degrees. Half a
        // second later the one-second clip is over, and the queued empty one has brought back the
        // resting pose.
        Engine.Run(0.8);
        Assert.Equal(new Vector2(0, 40), Hand());
        Engine.Run(0.5);
        Assert.Equal(new Vector2(40, 0), Hand());
        Assert.Equal(["completed", "disposed"], events);

        Vector2 Hand() => Vector2.Round((figure.GetMesh().Vertices[0].Position + figure.GetMesh().Vertices[2].Position) / 2);
    }

    private void Draw()
    {
        // The list is reused, so it is emptied first; otherwise the batches of earlier draws would
        // be counted too.
        _list.Clear();
        ((IScreenOverlay)Root.Object.Get<Canvas>()!).Draw(_list);
    }
}
