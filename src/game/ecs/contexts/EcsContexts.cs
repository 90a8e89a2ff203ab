using System.Diagnostics.CodeAnalysis;

namespace Ecs;

/// <summary>The contexts of the current level, for whatever outlives a level. All three are null between levels.</summary>
public sealed class EcsContexts
{
    public GameContext? GameContext { get; set; }

    public InputContext? InputContext { get; set; }

    public VisualsContext? VisualsContext { get; set; }

    /// <summary>For code that only runs while a level is loaded.</summary>
    public GameContext Game => GameContext ?? throw new InvalidOperationException("No level is loaded.");

    // Idle until somebody initialises them while debugging.
    public EcsObserver<GameContext> GameContextObserver { get; } = new();
    public EcsObserver<InputContext> InputContextObserver { get; } = new();
    public EcsObserver<VisualsContext> VisualsContextObserver { get; } = new();

    [MemberNotNull(nameof(GameContext), nameof(InputContext), nameof(VisualsContext))]
    public void InitializeGameContexts()
    {
        GameContext = new GameContext();
        InputContext = new InputContext();
        VisualsContext = new VisualsContext();
        GameContext.InitEntityMap();
        VisualsContext.InitEntityMap();
    }

    public void ShutdownGameContexts()
    {
        InputContext = null;
        GameContext = null;
        VisualsContext = null;
    }
}
