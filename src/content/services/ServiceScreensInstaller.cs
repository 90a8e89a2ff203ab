namespace Mosslight.Content.Services;

/// <summary>Gives the desktop's stand-ins for outside services their screens, in the root container.</summary>
public sealed class ServiceScreensInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // Built before any game scene, so that they see the back key first.
        container.BindFactory(_ => ServiceScreens.Confirmation()).WithInterfaces().Eager();
        container.BindFactory(_ => ServiceScreens.Video()).WithInterfaces().Eager();
    }
}
