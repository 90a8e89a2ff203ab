namespace Modules;

/// <summary>An offer's view: one button, whose taps go to whichever entity the pooled view serves at the time.</summary>
public abstract class OfferButtonView(Button button) : Behaviour, IEcsComponent, IDisposable
{
    private VisualsEntity? _entity;

    public Button Button => button;

    public virtual void AddToEntity(VisualsEntity entity)
    {
        _entity = entity;
        entity.RegisterInputAction(InputActions.OfferClick);
    }

    public void Dispose()
    {
        _entity = null;
        Release();
    }

    protected virtual void Release() => this.Recycle();

    protected override void OnCreated() => button.Clicked += () => _entity?.InvokeInputAction(InputActions.OfferClick);
}
