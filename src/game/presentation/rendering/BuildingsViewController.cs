/*
 * Gives each ruin a different share of the rest as its first delay, and passes the pulse config on
 * again each time the render globals are applied. Initialize also loads the opening effect.
 */
namespace Controllers.Game;

/// <summary>Spreads the ruins' pulses evenly over time, and celebrates a building's opening.</summary>
public sealed class BuildingsViewController
{
    public const string OpeningFxName = "GrandOpeningFx";

    private readonly RenderGlobals _renderGlobals;
    private readonly IAssetProvider _assetProvider;
    private readonly BuildingInfectedFx[] _buildingFx;
    private Template<MultiParticles>? _openingFxPrefab;

    public BuildingsViewController(
        RenderGlobals renderGlobals, IAssetProvider assetProvider, IReadOnlyList<BuildingInfectedFx> buildingFx)
    {
        (_renderGlobals, _assetProvider, _buildingFx) = (renderGlobals, assetProvider, [.. buildingFx]);
        renderGlobals.AfterApply += ApplyConfig;
    }

    public Promise Initialize()
    {
        _buildingFx.Shuffle();
        // Four ruins get 0, 0.25, 0.5 and 0.75, so with a rest of 10 seconds they first pulse
        // after 0, 2.5, 5 and 7.5 seconds.
        for (var i = 0; i < _buildingFx.Length; i++)
            _buildingFx[i].SetDelayCoeff((float)i / _buildingFx.Length);
        // An AfterApply raised before the constructor subscribed was missed, so the config is
        // handed over here too.
        ApplyConfig();
        return _assetProvider.Load<Template<MultiParticles>>(OpeningFxName, AssetCategory.Persistent)
            .Then(template => { _openingFxPrefab = template; });
    }

    /// <summary>
    /// Plays nothing until the template has loaded.
    /// </summary>
    public void PlayOpeningFx(Vector3 position) => _openingFxPrefab?.Spawn(position: position);

    private void ApplyConfig()
    {
        foreach (var fx in _buildingFx)
            fx.Apply(_renderGlobals.Config.InfectedFxConfig);
    }
}
