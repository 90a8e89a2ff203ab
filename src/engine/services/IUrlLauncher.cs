namespace Mosslight.Engine.Services;

/// <summary>Hands an address to the system. Game code goes through <see cref="SystemLinks"/>.</summary>
public interface IUrlLauncher
{
    void Launch(Uri address);
}
