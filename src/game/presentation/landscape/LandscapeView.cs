/*
 * Turns pointer clicks on the terrain into the LandscapeClick action of a visuals entity, with the
 * pressed world position as argument. AddToEntity has to come first: without an entity, or while
 * it is disabled, clicks are dropped.
 */
namespace Views;

/// <summary>The terrain, as something that can be tapped.</summary>
public sealed class LandscapeView : Behaviour, IEcsComponent, IPointerClickHandler
{
    private VisualsEntity? _entity;

    public void AddToEntity(VisualsEntity entity)
    {
        _entity = entity;
        entity.isLandscapeView = true;
        entity.RegisterInputAction(InputActions.LandscapeClick);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_entity is { IsEnabled: true })
            _entity.InvokeInputAction(InputActions.LandscapeClick, new ClickArgs(pointer.PressWorldPosition));
    }

    public sealed class ClickArgs(Vector3 worldPos) : InputEventArgs
    {
        public Vector3 WorldPos => worldPos;
    }
}
