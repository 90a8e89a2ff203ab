namespace Views;

/// <summary>A canvas above the HUD for the swarms of coins or gems that fly to a currency counter.</summary>
public sealed class GatherFxView(Template<ParticleGravityPoint> softCurrencyFx, Template<ParticleGravityPoint> hardCurrencyFx)
    : UiBehaviour
{
    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        UiRect.ScreenToLocal(screenPoint, UiRect.Canvas?.Camera, out var local);
        return Transform.TransformPoint(new Vector3(local, 0));
    }

    public ParticleGravityPoint? SpawnCurrencyFx<TCurrencyView>()
    {
        if (typeof(TCurrencyView) == typeof(SoftCurrencyView))
            return softCurrencyFx.Instantiate(Object);
        if (typeof(TCurrencyView) == typeof(HardCurrencyView))
            return hardCurrencyFx.Instantiate(Object);

        Log.Error($"Unknown currency view type {typeof(TCurrencyView).FullName}");
        return null;
    }
}
