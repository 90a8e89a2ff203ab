using Mosslight.Engine.Services;

namespace Mosslight.Harness;

/// <summary>Keeps the addresses that the game asked the system to open.</summary>
public sealed class RecordedLinks : IUrlLauncher
{
    public List<string> Opened { get; } = [];

    public void Launch(Uri address) => Opened.Add(address.AbsoluteUri);
}
