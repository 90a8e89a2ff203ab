namespace Models;

public sealed class QuartersModel
{
    public int Id { get; init; }

    public string NameTerm { get; init; } = "";

    /// <summary>The player must be able to afford it to open the quarter; it is never charged.</summary>
    public IPrice PurchasePrice { get; init; } = new FreePrice();

    /// <summary>The quarters that become available once every building of this one is open.</summary>
    public int[] AvailableOpenQuarters { get; init; } = [];
}
