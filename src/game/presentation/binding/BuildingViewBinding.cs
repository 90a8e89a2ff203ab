/*
 * Ties a scene object to a building by a number that can be changed after construction.
 */
namespace Views;

public sealed class BuildingViewBinding(int buildingNumber = 0) : ViewBinding
{
    public int BuildingNumber { get; private set; } = buildingNumber;

    public void SetBuildingNumber(int number) => BuildingNumber = number;

    /// <summary>
    /// Call it again after a number change, which does not rename the object. Number 7 gives
    /// "Building #07" and 123 gives "Building #123".
    /// </summary>
    public void FixNaming() => Object.Name = $"Building #{BuildingNumber:00}";
}
