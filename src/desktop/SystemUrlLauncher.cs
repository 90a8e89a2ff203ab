/*
 * Asks SDL to open an address with the system's own program; a refusal is logged and returned as
 * false.
 */
using Mosslight.Engine.Services;
using static SDL.SDL3;

namespace Mosslight.Desktop;

public sealed class SystemUrlLauncher : IUrlLauncher
{
    public bool Launch(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"No program would open {address.Scheme} links: {SDL_GetError()}");
        return false;
    }
}
