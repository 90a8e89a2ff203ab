namespace Installers;

public static class EcsRunnerExtensions
{
    /// <summary>Brings the views up to date outside the frame's own pass, also while the runner is off.</summary>
    public static void Render(this EcsRunner runner, int times = 1)
    {
        for (var i = 0; i < times; i++)
            runner.GetSystems(EcsGameInstaller.RenderSystems)?.Update();
    }
}
