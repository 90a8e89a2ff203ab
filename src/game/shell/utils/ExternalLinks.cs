/*
 * Opens the store page, whose address is read from the application settings at each call.
 */
namespace Utils;

public static class ExternalLinks
{
    public static string StorePage => Application.Settings["links.storePage"];

    /// <inheritdoc cref="SystemLinks.Open"/>
    public static bool RateApp() => SystemLinks.Open(StorePage);
}
