namespace Views;

/// <summary>A walker's animation and blob shadow. It starts frozen in its walk.</summary>
public sealed class CharacterView(Animator animator, Transform shadow) : Behaviour, IEcsComponent, ICharacterView
{
    public const string WalkTrigger = "walk";
    public const string IdleTrigger = "idle";
    public const string IdleOffsetParameter = "idle_offset";

    /// <summary>How far from the feet the shadow lies.</summary>
    public float ShadowOffset { get; init; } = 0.3f;

    public Vector3 ShadowDir { get; set; } = Vector3.UnitX;

    public void AddToEntity(VisualsEntity entity) => entity.AddCharacterView(this);

    public void SetActiveState(bool isActive) => animator.Speed = isActive ? 1 : 0;

    public void SetWalk() => animator.SetTrigger(WalkTrigger);

    public void SetIdle()
    {
        animator.SetFloat(IdleOffsetParameter, Rng.Value);
        animator.SetTrigger(IdleTrigger);
    }

    protected override void OnCreated()
    {
        SetWalk();
        SetActiveState(false);
    }

    protected override void OnEnabled() => PlaceShadow();

    // Late, so that the shadow answers this frame's turn.
    protected override void LateUpdate() => PlaceShadow();

    private void PlaceShadow()
    {
        var direction = Vector3.Transform(ShadowDir, Quaternion.Inverse(Transform.Rotation));
        shadow.LocalPosition = direction == Vector3.Zero ? direction : Vector3.Normalize(direction) * ShadowOffset;
    }
}
