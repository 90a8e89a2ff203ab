using System.Linq.Expressions;

namespace LibCore.Reflection;

/// <summary>The compiled getter and setter of one property.</summary>
public sealed class Property<TInstance, TArg>(Expression<Func<TInstance, TArg>> expr)
{
    private readonly Func<TInstance, TArg> _getter = ExpressionUtils.CreateGetter(expr);
    private readonly Action<TInstance, TArg> _setter = ExpressionUtils.CreateSetter(expr);

    public TArg Get(TInstance instance) => _getter(instance);

    public void Set(TInstance instance, TArg arg) => _setter(instance, arg);
}
