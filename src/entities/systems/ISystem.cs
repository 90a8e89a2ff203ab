namespace Mosslight.Entities;

public interface ISystem;

/// <summary>Runs once, when the level starts.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs in every step of its group.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs in every step of its group, after all the execute systems.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs once, when the level is left.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>Executes only for the entities that were collected since its last run.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    void Deactivate();

    void Clear();
}
