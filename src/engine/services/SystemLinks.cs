namespace Mosslight.Engine.Services;

/// <summary>Opens web pages and mail drafts outside the game. Nothing else is let through to the system.</summary>
public static class SystemLinks
{
    /// <summary>Set by the host. Without one, links are only logged.</summary>
    public static IUrlLauncher? Launcher
    {
        get => EngineRuntime.Current.Module<State>().Launcher;
        set => EngineRuntime.Current.Module<State>().Launcher = value;
    }

    /// <returns>Whether a program has the page; the player is to be told otherwise.</returns>
    public static bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return Launch(address);

        Log.Warning($"'{url}' is not a web address; see settings.json.");
        return false;
    }

    /// <inheritdoc cref="Open"/>
    public static bool ComposeMail(string recipient, string subject, string body)
    {
        var mailbox = string.Join('@', recipient.Split('@').Select(Uri.EscapeDataString));
        var draft = $"mailto:{mailbox}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (recipient.Contains('@') && Uri.TryCreate(draft, UriKind.Absolute, out var address))
            return Launch(address);

        Log.Warning($"'{recipient}' is not a mail address; see settings.json.");
        return false;
    }

    private static bool Launch(Uri address)
    {
        Log.Info($"Opening {address.AbsoluteUri}");
        return Launcher?.Launch(address) ?? false;
    }

    private sealed class State : EngineModule
    {
        public IUrlLauncher? Launcher { get; set; }
    }
}
