namespace Mosslight.Engine.Services;

/// <summary>Hands an address to the system. Game code goes through <see cref="SystemLinks"/>.</summary>
public interface IUrlLauncher
{
    /// <returns>Whether a program took the address.</returns>
    bool Launch(Uri address);
}
