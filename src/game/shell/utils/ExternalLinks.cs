namespace Utils;

public static class ExternalLinks
{
    public static void RateApp() => SystemLinks.Open(Application.Settings["links.storePage"]);
}
