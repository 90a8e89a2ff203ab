namespace Views;

public interface ICharacterView
{
    /// <summary>The world direction in which the character's shadow falls.</summary>
    Vector3 ShadowDir { set; }

    /// <summary>Runs or freezes the animation.</summary>
    void SetActiveState(bool isActive);

    void SetWalk();

    void SetIdle();
}
