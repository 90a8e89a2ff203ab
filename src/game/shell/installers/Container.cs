namespace Installers;

/// <summary>
/// Lets a long-lived object reach a short-lived one. A scene's installer fills the holder and clears it again,
/// so between levels it is empty.
/// </summary>
public sealed class Container<T> where T : class
{
    public T? Value { get; set; }

    /// <summary>The value, for callers that only run while its scene is loaded.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at this moment.");

    /// <summary>Takes the value from a container; null clears it.</summary>
    public void Resolve(DiContainer? container) => Value = container?.Resolve<T>();
}
