namespace Mosslight.Engine.Graphics;

/// <summary>
/// Soft shadows for the price of one texture fetch. The casters are flattened onto the ground along the sun's rays (red: cover,
/// blue: height of the caster) and straight down (green: contact shade), and blurred. Only the part of the map around a caster
/// that came or went is baked again.
/// </summary>
/// <param name="area">The square of ground, in x and z, that receives shadows.</param>
public sealed class GroundShadows(Rect area) : Behaviour
{
    private const int SunPass = 0, ContactPass = 1, BlurAcrossPass = 0, BlurUpPass = 1;

    /// <summary>In world units. The blur reaches no further, at any resolution.</summary>
    private const float BlurReach = 0.75f;

    private const float BakeInterval = 0.2f;

    /// <summary>A caster often appears with a bounce, so its surroundings are baked once more when that is over.</summary>
    private const float SettleTime = 1.3f;

    private readonly Material _flatten = new(Shader.Find("shadow_caster"));
    private readonly Material _blur = new(Shader.Find("shadow_blur"));
    private readonly List<MeshRenderer> _casters = [];
    private RenderTexture? _map;
    private Bounds? _changed, _settling;
    private double _lastBake;

    /// <summary>Something that casts a shadow has changed within these bounds.</summary>
    public void Invalidate(Bounds bounds) => _changed = _changed?.Including(bounds) ?? bounds;

    internal void Bake(GraphicsModule graphics)
    {
        if (graphics.Sun is not { Transform.Forward: var sun })
            return;

        var sinceBake = Time.UnscaledElapsed - _lastBake;
        var slant = new Vector2(sun.X, sun.Z) / -sun.Y;
        if (_map?.Width != graphics.Quality.ShadowResolution)
        {
            _map?.Dispose();
            _map = new RenderTexture(graphics.Quality.ShadowResolution, graphics.Quality.ShadowResolution);
            graphics.Globals.SetTexture(ShaderIds.ShadowMap, _map);
            graphics.Globals.SetVector(ShaderIds.ShadowTm, new Vector4(area.Min, 1 / area.Width, 1 / area.Height));
            Bake(graphics, _map, area, slant);
            _changed = null;
        }
        else if (_changed is { } changed && sinceBake >= BakeInterval)
        {
            Bake(graphics, _map, Footprint(changed, slant), slant);
            (_changed, _settling) = (null, _settling?.Including(changed) ?? changed);
        }
        else if (_settling is { } settling && sinceBake >= SettleTime)
        {
            Bake(graphics, _map, Footprint(settling, slant), slant);
            _settling = null;
        }
    }

    protected override void OnEnabled() => GraphicsModule.Current.Shadows = this;

    protected override void OnDisabled()
    {
        _map?.Dispose();
        _map = null;
        var graphics = GraphicsModule.Current;
        if (graphics.Shadows != this)
            return;

        graphics.Shadows = null;
        graphics.Globals.Remove(ShaderIds.ShadowMap);
    }

    private static Rect Footprint(Bounds bounds, Vector2 slant)
    {
        var reach = slant * MathF.Max(bounds.Max.Y, 0);
        return Rect.FromMinMax(
            new Vector2(bounds.Min.X, bounds.Min.Z) + Vector2.Min(reach, Vector2.Zero),
            new Vector2(bounds.Max.X, bounds.Max.Z) + Vector2.Max(reach, Vector2.Zero)).Inflate(BlurReach);
    }

    private void Bake(GraphicsModule graphics, RenderTexture map, Rect region, Vector2 slant)
    {
        _lastBake = Time.UnscaledElapsed;
        var texelsPerUnit = map.Size / area.Size;
        Rect Texels(Rect ground) => new((ground.Min - area.Min) * texelsPerUnit, ground.Size * texelsPerUnit);

        // The blur reads beyond what it writes.
        var margin = region.Inflate(BlurReach);
        foreach (var renderer in graphics.Renderers)
            if (renderer is MeshRenderer { CastsShadow: true } caster && Footprint(caster.Bounds, slant).Overlaps(margin))
                _casters.Add(caster);

        // Not from the pool: they are large and seldom needed. A map that is redrawn whole can be its own sketch.
        using var sketch = region == area ? null : new RenderTexture(map.Width, map.Height);
        var sharp = sketch ?? map;
        using var halfBlurred = new RenderTexture(map.Width, map.Height);
        graphics.Device.SetTarget(sharp);
        graphics.Device.Clear(Color.Clear, Texels(margin));
        graphics.RenderList.DrawWith(_casters, _flatten, SunPass, Texels(margin));
        graphics.RenderList.DrawWith(_casters, _flatten, ContactPass, Texels(margin));
        graphics.Blit(sharp, halfBlurred, _blur, BlurAcrossPass, Texels(margin));
        graphics.Blit(halfBlurred, map, _blur, BlurUpPass, Texels(region));
        _casters.Clear();
    }
}
