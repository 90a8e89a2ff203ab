using Mosslight.Engine.Services;

namespace Mosslight.Harness;

/// <summary>Keeps the addresses that the game asked the system to open.</summary>
public sealed class RecordedLinks : IUrlLauncher
{
    public List<string> Opened { get; } = [];

    /// <summary>Off, it stands for a computer without a browser or a mail program.</summary>
    public bool CanOpen { get; set; } = true;

    public bool Launch(Uri address)
    {
        if (CanOpen)
            Opened.Add(address.AbsoluteUri);
        return CanOpen;
    }
}
