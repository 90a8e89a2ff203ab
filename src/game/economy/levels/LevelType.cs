namespace Models;

/// <summary>Stored in the profile; a type's mission slot is its value less one.</summary>
public enum LevelType
{
    Campaign = 1,
    Bonus = 2,
}
