/*
 * Checks how assets are found, kept and released by the catalog provider, and how the models cache
 * stores what it loads. Tests first add entries to the current catalog, then load them through
 * Await, which runs the engine until the promise settles. Failures are read from the returned
 * promise or the engine's log.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class ConfigLoadingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly CatalogAssetProvider _assets = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Sprites_come_from_the_atlas_that_the_table_names_and_else_from_their_own_address()
    {
        Sprite[] sheet = [new("a", () => ""), new("b", () => "")];
        AssetCatalog.Current.Add("sheet", () => sheet);
        AssetCatalog.Current.Add("loose", () => new Sprite("loose", () => ""));
        // The table names 'a', which the sheet holds, and 'lost', which it does not; 'b' is only
        // in the sheet and 'loose' only in the catalog.
        AssetCatalog.Current.Add(CatalogAssetProvider.AtlasConfigName, () => new AtlasInfoConfig(
            new Dictionary<string, AtlasDesc> { ["a"] = new(false, "sheet"), ["lost"] = new(false, "sheet") }));
        Await(_assets.Initialize());

        Assert.Same(sheet[0], Await(_assets.Load<Sprite>("a")).Result);
        // Read without Await, so the promise must already be complete: the sheet is loaded by now
        // and supplies the sprite.
        Assert.Same(sheet[1], _assets.Load<Sprite>("b").Result);
        Assert.Equal("loose", Await(_assets.Load<Sprite>("loose")).Result.Name);
        Assert.Equal("Sprite 'lost' not found in atlas 'sheet'!", Await(_assets.Load<Sprite>("lost")).Exception?.Message);
    }

    [Fact]
    public void Unloading_releases_one_category_and_a_missing_asset_is_logged()
    {
        // The factories make a new object on each call, so the same instance means it was kept and
        // a different one means it was released and loaded again.
        AssetCatalog.Current.Add("kept", () => new object());
        AssetCatalog.Current.Add("dropped", () => new object());
        var (kept, dropped) = (Await(_assets.Load<object>("kept")), Await(_assets.Load<object>("dropped", AssetCategory.Level)));

        _assets.Unload(AssetCategory.Level);

        Assert.Same(kept.Result, Await(_assets.Load<object>("kept")).Result);
        Assert.NotSame(dropped.Result, Await(_assets.Load<object>("dropped")).Result);
        Assert.True(Await(_assets.Load<object>("absent")).IsFailed);
        Assert.StartsWith("Error loading asset 'absent': ", Assert.Single(_engine.Log.TakeErrors()));
    }

    [Fact]
    public void The_cache_sorts_lists_by_key_and_refuses_the_wrong_kind_of_access()
    {
        AssetCatalog.Current.Add("first", () => "ccc", nameof(AssetLabel.Levels));
        AssetCatalog.Current.Add("second", () => "a", nameof(AssetLabel.Levels));
        var cache = new ModelsCacheService(_assets);
        // The key is the text's length: 'a' has 1 and 'ccc' has 3, so the order is by key and not
        // by when they were added, and key 2 finds null.
        var options = new ModelsCacheOptions().AsList<string>(AssetLabel.Levels, text => text.Length);

        Await(cache.Apply(options));

        Assert.Equal(["a", "ccc"], cache.GetList<string>());
        Assert.Equal(("ccc", null), (cache.GetByKey<string>(3), cache.GetByKey<string>(2)));
        // Strings are cached as a list, so asking for a single one is the wrong access;
        // PlayerModel was not loaded at all, which gives a different exception.
        Assert.Throws<InvalidOperationException>(cache.GetSingle<string>);
        Assert.Throws<KeyNotFoundException>(cache.GetSingle<PlayerModel>);
        Assert.Equal("Models System.String already loaded into cache!", Await(cache.Apply(options)).Exception?.Message);
    }

    private T Await<T>(T promise) where T : Promise
    {
        // The empty handler takes a failure, so the promise comes back to the caller, who can read
        // its Exception or IsFailed.
        promise.Catch(_ => { });
        _engine.RunUntil(() => !promise.IsPending, 1);
        return promise;
    }
}
