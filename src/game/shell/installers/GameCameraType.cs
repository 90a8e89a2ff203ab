/*
 * Ids that tell the camera bindings apart; RootInstaller binds one holder per value.
 */
namespace Installers;

public enum GameCameraType
{
    World,
    UI,
    FxOverlay,
}
