/*
 * Reads a Roslyn class symbol and turns it into the names, types and parameter lists that
 * generated accessors are written from. From is the way in: it looks for context attributes and
 * constructs a model only if it finds one. The constructor copies what it needs out of the symbol,
 * and the remaining properties derive their text from those values.
 */
using Microsoft.CodeAnalysis;

namespace Mosslight.Entities.Generator;

/// <summary>What the generator needs to know about one component class.</summary>
internal sealed class ComponentModel
{
    private const string Framework = "Mosslight.Entities.";

    /// <summary>
    /// Types come out with their global:: prefix and any nullable mark, so generated signatures
    /// depend on no using directives and keep string? distinct from string.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private ComponentModel(INamedTypeSymbol type, List<(string Namespace, string Name)> contexts)
    {
        Contexts = contexts;
        FullName = type.ToDisplayString();
        Name = WithoutSuffix(type.Name, "Component");
        Fields = [.. FieldsOf(type)];
        IsUnique = Attribute(type, "UniqueAttribute") != null;
        // Falls back to "is" without a prefix attribute or value: MovableComponent becomes
        // isMovable.
        FlagProperty = (Attribute(type, "FlagPrefixAttribute")?.ConstructorArguments.FirstOrDefault().Value ?? "is") + Name;
    }

    public IReadOnlyList<(string Namespace, string Name)> Contexts { get; }

    public string FullName { get; }

    public string Name { get; }

    public IReadOnlyList<(string Type, string Name)> Fields { get; }

    public bool IsUnique { get; }

    public string FlagProperty { get; }

    /// <summary>
    /// Without assignable members, presence on the entity is the whole information.
    /// </summary>
    public bool IsFlag => Fields.Count == 0;

    public string Type => "global::" + FullName;

    public string Property => char.ToLowerInvariant(Name[0]) + Name.Substring(1);

    /// <summary>
    /// Float fields X and Y give "float newX, float newY". Arguments walks the same list, so the
    /// two line up by position.
    /// </summary>
    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} {ParameterFor(each.Name)}"));

    public string Arguments => string.Join(", ", Fields.Select(each => ParameterFor(each.Name)));

    /// <summary>
    /// The prefix also keeps a field named after a keyword usable: class becomes newClass.
    /// </summary>
    public static string ParameterFor(string field) => "new" + char.ToUpperInvariant(field[0]) + field.Substring(1);

    /// <summary>Null for a class that belongs to no context.</summary>
    public static ComponentModel? From(INamedTypeSymbol type)
    {
        // Only attributes deriving directly from ContextAttribute count. The attribute's own name
        // supplies the context, so GameAttribute stands for Game.
        var contexts = type.GetAttributes()
            .Select(attribute => attribute.AttributeClass!)
            .Where(attribute => attribute.BaseType?.ToDisplayString() == Framework + "ContextAttribute")
            .Select(attribute => (attribute.ContainingNamespace.ToDisplayString(), WithoutSuffix(attribute.Name, "Attribute")))
            .ToList();
        return contexts.Count == 0 ? null : new ComponentModel(type, contexts);
    }

    private static IEnumerable<(string Type, string Name)> FieldsOf(INamedTypeSymbol type)
    {
        // Base class members come first, recursively up to object, which fixes the parameter
        // order.
        foreach (var inherited in type.BaseType is { } baseType ? FieldsOf(baseType) : [])
            yield return inherited;

        // Readonly fields and properties without a setter are left out, because generated code
        // could not assign them.
        foreach (var member in type.GetMembers().Where(it => !it.IsStatic && it.DeclaredAccessibility == Accessibility.Public))
            if (member is IFieldSymbol { IsReadOnly: false } field)
                yield return (field.Type.ToDisplayString(TypeFormat), field.Name);
            else if (member is IPropertySymbol { SetMethod: not null } property)
                yield return (property.Type.ToDisplayString(TypeFormat), property.Name);
    }

    /// <summary>
    /// Compares full names as text and sees attributes on the class itself, not those on its base
    /// classes.
    /// </summary>
    private static AttributeData? Attribute(INamedTypeSymbol type, string name) =>
        type.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.ToDisplayString() == Framework + name);

    private static string WithoutSuffix(string text, string suffix) =>
        text.EndsWith(suffix, StringComparison.Ordinal) ? text.Substring(0, text.Length - suffix.Length) : text;
}
