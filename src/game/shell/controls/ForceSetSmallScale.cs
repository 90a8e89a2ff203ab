namespace Views;

/// <summary>Holds its object at one scale, whatever else sets it.</summary>
public sealed class ForceSetSmallScale(float scale) : Behaviour
{
    private float _scale = scale;

    public void SetScale(float value)
    {
        _scale = value;
        Update();
    }

    protected override void OnCreated() => Update();

    protected override void Update() => Transform.LocalScale = new Vector3(_scale);
}
