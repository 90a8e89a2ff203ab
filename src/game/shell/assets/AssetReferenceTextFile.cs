/*
 * Gives text files their own reference type, and treats null references as unset.
 */
namespace Models;

public sealed record AssetReferenceTextFile(string? AssetGuid) : AssetReference(AssetGuid);

public static class AssetReferenceExtensions
{
    public static bool HasValue(this AssetReference? reference) => !string.IsNullOrEmpty(reference?.AssetGuid);
}
