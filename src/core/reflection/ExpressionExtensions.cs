using System.Linq.Expressions;
using System.Reflection;

namespace LibCore.Utils;

public static class ExpressionExtensions
{
    public static Func<T, TProperty> ToGetter<T, TProperty>(this Expression<Func<T, TProperty>> expression) =>
        expression.Compile();

    public static Action<T, TProperty> ToSetter<T, TProperty>(this Expression<Func<T, TProperty>> expression)
    {
        var member = ((MemberExpression)expression.Body).Member;
        return member is PropertyInfo or FieldInfo
            ? ExpressionUtils.CompileSetter<T, TProperty>(member)
            : throw new Exception($"Unknown member type: {member}");
    }

    /// <summary>Follows the member chain by reflection, which is cheaper than compiling it for a single use.</summary>
    public static TValue? InvokeGetter<T, TValue>(this Expression<Func<T, TValue>> expression, T x)
    {
        var (owner, member) = ResolveLastMember(expression.Body, x);
        return member.ReadFrom(owner) is { } value ? (TValue)value : default;
    }

    public static void InvokeSetter<T, TValue>(this Expression<Func<T, TValue>> expression, T x, TValue value)
    {
        var (owner, member) = ResolveLastMember(expression.Body, x);
        member.WriteTo(owner, value);
    }

    private static (object? Owner, MemberInfo Member) ResolveLastMember(Expression node, object? argument)
    {
        Stack<MemberInfo> chain = [];
        while (node is MemberExpression access)
        {
            chain.Push(access.Member);
            node = access.Expression ?? throw new NotSupportedException();
        }

        var owner = node is ConstantExpression captured ? captured.Value : argument;
        if (chain.Count == 0 || owner is null)
            throw new NotSupportedException();

        while (chain.Count > 1)
            owner = chain.Pop().ReadFrom(owner);

        return (owner, chain.Pop());
    }
}
