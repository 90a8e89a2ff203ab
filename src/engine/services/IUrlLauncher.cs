namespace Mosslight.Engine.Services;

/// <summary>Hands an address to the program that the system has for it. Game code goes through <c>SystemLinks</c>.</summary>
public interface IUrlLauncher
{
    void Launch(Uri address);
}
