namespace Views;

/// <summary>An overlay that floats over the world, as its placement sees it.</summary>
public interface IBuildingUIView
{
    /// <summary>Whether the overlay's own state wants it shown.</summary>
    bool IsActive { get; }

    void SetActive(bool isActive);

    /// <summary>Releases the overlay's scene object.</summary>
    void Destroy();
}
