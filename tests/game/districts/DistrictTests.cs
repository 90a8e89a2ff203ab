/*
 * Checks each district's layout against its balance, its walking paths, its terrain and its mask,
 * and checks the building models and the refusal of faulty layouts. The theories take their cases
 * from the layout files, and Plan reads the layout afresh for each. Most of the geometry is tested
 * at centre points against a share of a radius, so the factors decide how much overlap is
 * tolerated.
 */
using Mosslight.Content.Balance;
using Mosslight.Content.Buildings;
using Mosslight.Content.Levels;
using Mosslight.Content.Modelling;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Districts;

public sealed class DistrictTests : IDisposable
{
    private readonly TestEngine _engine = new();

    /// <summary>
    /// Each layout file in the output folder becomes a case, so a new district is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Districts =>
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", LevelLayout.Folder), "*.json")
            .Select(path => Path.GetFileNameWithoutExtension(path)),
    ];

    public void Dispose() => _engine.Dispose();

    [Theory]
    [MemberData(nameof(Districts))]
    public void The_layout_has_a_plot_for_each_building_of_the_balance(string district)
    {
        // The district's name finds both its layout file and its balance folder, so the two must
        // be named alike.
        var (layout, level) = (Plan(district).Layout, LevelBalance.Read($"balance/levels/{district}"));

        Assert.Equal(level.SceneName, layout.Scene);
        // The sequences are compared in order, so plots must be listed in the same order as the
        // buildings.
        Assert.Equal(
            level.Buildings.Select(building => (building.BuildingNumber, building.QuarterId)),
            layout.Plots.Select(plot => (plot.Number, plot.Quarter)));
    }

    [Theory]
    [MemberData(nameof(Districts))]
    public void Each_gate_opens_the_way_to_the_doors_and_idle_spots_of_its_quarter(string district)
    {
        var plan = Plan(district);
        var walks = new WalkPlan(plan);
        var paths = SiteObjects.Paths(new SceneObject(), walks);
        var graph = new PathGraph(paths.GetData()!);

        // Opens one more quarter on each pass: at 1, the links of quarters 0 and 1 are connected,
        // their idle spots must be reachable, and the gates of quarter 2 and beyond must not be.
        for (var opened = 0; opened <= plan.Layout.Plots.Max(plot => plot.Quarter); opened++)
        {
            var ids = Enumerable.Range(0, opened + 1).Select(PathLinkIds.Quarter).ToList();
            graph.Connect(paths.Links.Where(link => ids.Contains(link.Id)).Select(link => link.NodeLink!));

            Assert.All(walks.IdleSpots.Where(spot => spot.Quarter <= opened), spot => Assert.True(Reaches(spot.At)));
            Assert.All(walks.Gates.Where(gate => gate.Quarter > opened), gate => Assert.False(Reaches(gate.To)));
        }

        // Having a path is not enough; its last waypoint must also lie within one step of the
        // target.
        bool Reaches(Vector2 target) => graph.FindPath(plan.Layout.Spawn.Door.Lifted(), target.Lifted()) is { } path &&
                                        Vector3.Distance(path.Waypoints[^1], target.Lifted()) < WalkPlan.Step;
    }

    [Theory]
    [MemberData(nameof(Districts))]
    public void Buildings_and_props_keep_out_of_roads_water_cliffs_and_each_other(string district)
    {
        var plan = Plan(district);
        var (survey, roads) = (new Survey(plan), new DistanceField(plan.Area, plan.Layout.Roads));

        Assert.All(plan.Sites, site =>
        {
            // A site of radius 3 needs a road distance above 2.1 here, but a terrace distance
            // above the full 3 below.
            Assert.True(roads[site.At] > site.Radius * 0.7f, "A road runs through it.");
            Assert.True(survey.Water[site.At] > site.Radius * 0.85f, "It stands in the water.");
            Assert.True(survey.ToTerrace(site.At, 1) > site.Radius, "It stands in a hill.");
            Assert.DoesNotContain(plan.Sites, other => other != site &&
                Vector2.Distance(site.At, other.At) < site.Radius + other.Radius);
        });
        Assert.All(plan.Layout.Props, prop =>
        {
            var kind = PropKinds.All[prop.Kind];
            var water = survey.Water[prop.At];
            // The distance is negative inside water, so a floating prop must be well in and any
            // other clear of the shore.
            Assert.True(kind.Floats ? water < -0.5f : water > kind.Radius * 0.8f, "It is on the shore.");
            Assert.True(roads[prop.At] > kind.Radius * 0.7f, "A road runs through it.");
            // The sign is dropped because a prop may stand on top of the terrace as well as below
            // it; only closeness to the edge counts.
            Assert.True(kind.Floats || Math.Abs(survey.ToTerrace(prop.At, 1)) > kind.Radius * 0.8f, "It hangs over a cliff.");
            Assert.DoesNotContain(plan.Sites, site => Vector2.Distance(site.At, prop.At) < (site.Radius + kind.Radius) * 0.85f);
        });
    }

    [Theory]
    [MemberData(nameof(Districts))]
    public void The_mask_leaves_no_land_unowned_and_lifts_the_fog_from_a_building_in_time(string district)
    {
        var plan = Plan(district);
        var mask = MaskPlan.Build(plan);
        var (land, fog) = (mask.Layers[LandscapeMaskModel.LayerBuildings], mask.Layers[LandscapeMaskModel.LayerBuildingsFOW]);

        // With 7 sites the land layer must hold exactly the values 0 to 6, so no area is missing
        // and no cell holds anything else.
        Assert.Equal(Enumerable.Range(0, plan.Sites.Length), land.Data.ToArray().Distinct().Select(area => (int)area).Order());
        // A cell's fog number may not exceed its land number, so its fog belongs to the same
        // building or a lower one.
        Assert.True(land.Data.ToArray().Zip(fog.Data.ToArray()).All(cell => cell.Second <= cell.First), "Land heals under fog.");
        Assert.All(plan.Layout.Plots, plot =>
        {
            // Turns a position into the nearest cell: an offset of 7.4 with cells of 2 gives 3.7,
            // hence cell 4.
            var cell = Vector2.Round((plot.At - mask.Origin) / mask.CellSize);
            Assert.Equal((plot.Number, plot.Number), (land.Get((int)cell.X, (int)cell.Y), fog.Get((int)cell.X, (int)cell.Y)));
        });
    }

    [Fact]
    public void Every_stage_of_every_building_is_sound_and_stays_on_its_plot() => Assert.All(BuildingKinds.All, kind =>
    {
        var model = Model.Draw(kind.Value, Season.Summer with { Snow = true });
        foreach (var stage in (Geometry[])[model.Still(), BuildingStages.Ruin(model), BuildingStages.Site(model)])
        {
            Assert.All(stage.Corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.01));
            // Measures the furthest corner from the plot's centre on the ground plane. The lower
            // bound catches a stage that has shrunk to almost nothing.
            Assert.InRange(stage.Corners.Max(corner => corner.Position.ToXZ().Length()), 2, 3.9);
        }
    });

    [Theory]
    [InlineData("\"bakery\"", "\"castle\"", "plots[0]")]
    [InlineData("\"number\": 2", "\"number\": 1", "plots[1]")]
    [InlineData("\"well\"", "\"volcano\"", "volcano")]
    public void A_wrong_layout_is_refused_with_the_place_of_the_fault(string right, string wrong, string place)
    {
        // If the text to replace is no longer in the layout, nothing changes, the parse succeeds
        // and the test fails.
        var text = DataFile.ReadText("levels/clover_hollow.json").Replace(right, wrong);

        var failure = Assert.Throws<DataException>(() => LevelLayout.Parse(text, "broken.json"));

        Assert.Contains("broken.json", failure.Message);
        Assert.Contains(place, failure.Message);
    }

    private static LevelPlan Plan(string district) => new(LevelLayout.Read($"{LevelLayout.Folder}/{district}.json"));
}
