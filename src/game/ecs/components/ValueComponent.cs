namespace Ecs;

/// <summary>Base of the components that hold one value.</summary>
public abstract class ValueComponent<T> : IComponent
{
    public T Value = default!;

    public static implicit operator T(ValueComponent<T> component) => component.Value;
}
