/*
 * Keeps one profile for its whole lifetime, which answers 0 for each level type.
 */
namespace Controllers.Global;

public sealed class PlayerProfileService
{
    public Profile RawProfile { get; } = new();

    public sealed class Profile
    {
        public int GetMissionLevelId(LevelType type) => 0;
    }
}
