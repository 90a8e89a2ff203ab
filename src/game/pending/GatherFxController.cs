/*
 * Takes the view type as a type argument, beside position and count.
 */
namespace Controllers.Game;

public sealed class GatherFxController
{
    public void PlayCurrencyGatherFx<TView>(Vector3 worldPosition, int count) { }
}
