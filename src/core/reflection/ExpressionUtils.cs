using System.Linq.Expressions;
using System.Reflection;

namespace LibCore.Reflection;

/// <summary>Turns an expression such as <c>x => x.Name</c> into accessors of the property it names.</summary>
public static class ExpressionUtils
{
    public static MemberExpression GetMemberExpression<TEntity, TProperty>(Expression<Func<TEntity, TProperty>> expression) =>
        expression.Body switch
        {
            MemberExpression member => member,
            UnaryExpression { NodeType: ExpressionType.Convert, Operand: MemberExpression member } => member,
            _ => throw new ArgumentException("Not a member access", nameof(expression)),
        };

    public static PropertyInfo GetProperty<TEntity, TProperty>(Expression<Func<TEntity, TProperty>> expression)
    {
        var member = GetMemberExpression(expression).Member;
        return member as PropertyInfo ??
               throw new InvalidOperationException($"Member with Name '{member.Name}' is not a property.");
    }

    public static Func<TEntity, TProperty> CreateGetter<TEntity, TProperty>(Expression<Func<TEntity, TProperty>> property)
    {
        var entity = Expression.Parameter(typeof(TEntity));
        var value = Expression.Convert(Expression.Property(entity, GetProperty(property)), typeof(TProperty));
        return Expression.Lambda<Func<TEntity, TProperty>>(value, entity).Compile();
    }

    public static Action<TEntity, TProperty> CreateSetter<TEntity, TProperty>(Expression<Func<TEntity, TProperty>> property) =>
        CompileSetter<TEntity, TProperty>(GetProperty(property));

    public static Func<TEntity> CreateDefaultConstructor<TEntity>() =>
        Expression.Lambda<Func<TEntity>>(Expression.New(typeof(TEntity))).Compile();

    internal static Action<TEntity, TProperty> CompileSetter<TEntity, TProperty>(MemberInfo member)
    {
        var entity = Expression.Parameter(typeof(TEntity));
        var value = Expression.Parameter(typeof(TProperty));
        var target = Expression.MakeMemberAccess(entity, member);
        var assignment = Expression.Assign(target, Expression.Convert(value, target.Type));
        return Expression.Lambda<Action<TEntity, TProperty>>(assignment, entity, value).Compile();
    }
}
