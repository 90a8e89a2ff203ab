/*
 * Binds the UI camera under its id and puts it in the root's holder for that id.
 */
namespace Installers;

public sealed class CameraGameInstaller(Camera uiCamera) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(uiCamera).WithId(GameCameraType.UI);
        container.Resolve<Container<Camera>>(GameCameraType.UI).Value = uiCamera;
    }
}
