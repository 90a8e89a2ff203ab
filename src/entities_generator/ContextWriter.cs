/*
 * Generates the C# text of one context: the component index lookup, the matcher class, the entity
 * class and the context class, plus the interface of a single component. Each public method
 * returns one declaration as a string and changes no state, so the order of calls is free. The
 * generated pieces refer to each other by name, so a name changed in one template must change in
 * the others.
 */
namespace Mosslight.Entities.Generator;

/// <summary>The source text of one context's classes. The components are in index order.</summary>
internal sealed class ContextWriter(string context, IReadOnlyList<ComponentModel> components)
{
    private readonly string _entity = $"{context}Entity";
    private readonly string _lookup = $"{context}ComponentsLookup";
    private readonly string _matcher = $"Matcher<{context}Entity>";

    public static string InterfaceName(ComponentModel component) => $"I{component.Name}Entity";

    public static string Interface(ComponentModel component) => $$"""
        public interface {{InterfaceName(component)}}
        {
        {{(component.IsFlag ? $"    bool {component.FlagProperty} {{ get; set; }}" : DataInterfaceMembers(component))}}
        }
        """;

    /// <summary>
    /// The constants, names and types come from one list in one order, so an index fits both
    /// arrays. Components A and B give A = 0, B = 1, TotalComponents = 2 and componentNames[1] =
    /// "B".
    /// </summary>
    public string Lookup() => $$"""
        public static class {{_lookup}}
        {
        {{Lines(components.Select((each, index) => $"    public const int {each.Name} = {index};"))}}

            public const int TotalComponents = {{components.Count}};

            public static readonly string[] componentNames =
            [
        {{Lines(components.Select(each => $"        \"{each.Name}\","))}}
            ];

            public static readonly global::System.Type[] componentTypes =
            [
        {{Lines(components.Select(each => $"        typeof({each.Type}),"))}}
            ];
        }
        """;

    /// <summary>
    /// The overloads that take matchers reduce them to indices and pass those to the int overloads.
    /// </summary>
    public string Matcher() => $$"""
        public static class {{context}}Matcher
        {
        {{Lines(components.Select(each => $"    public static {_matcher} {each.Name} {{ get; }} = AllOf({Index(each)});"))}}

            public static {{_matcher}} AllOf(params int[] indices) => {{_matcher}}.All({{_lookup}}.componentNames, indices);

            public static {{_matcher}} AllOf(params {{_matcher}}[] matchers) => AllOf({{_matcher}}.IndicesOf(matchers));

            public static {{_matcher}} AnyOf(params int[] indices) => {{_matcher}}.Any({{_lookup}}.componentNames, indices);

            public static {{_matcher}} AnyOf(params {{_matcher}}[] matchers) => AnyOf({{_matcher}}.IndicesOf(matchers));
        }
        """;

    public string Entity()
    {
        // A component gets an interface here when it belongs to more than one context. Prepend
        // puts Entity first because C# wants the base class before the interfaces: a shared Timer
        // gives "Entity, ITimerEntity".
        var bases = components.Where(each => each.Contexts.Count > 1).Select(InterfaceName).Prepend("Entity");
        return $$"""
            public sealed partial class {{_entity}} : {{string.Join(", ", bases)}}
            {
            {{Blocks(components.Select(each => each.IsFlag ? EntityFlag(each) : EntityData(each)))}}
            }
            """;
    }

    public string Context() => $$"""
        public sealed partial class {{context}}Context()
            : Context<{{_entity}}>(new ContextInfo("{{context}}", {{_lookup}}.componentNames, {{_lookup}}.componentTypes))
        {
        {{Blocks(components.Where(each => each.IsUnique).Select(each => each.IsFlag ? UniqueFlag(each) : UniqueData(each)))}}
        }
        """;

    /// <summary>
    /// These signatures must match the public members that EntityData writes, or the generated
    /// entity would not implement the interface. The text stands four columns right of the closing
    /// quotes, so it keeps four spaces; interpolation adds none to later lines.
    /// </summary>
    private static string DataInterfaceMembers(ComponentModel component) => $$"""
            {{component.Type}} @{{component.Property}} { get; }
            bool has{{component.Name}} { get; }
            void Add{{component.Name}}({{component.Parameters}});
            void Replace{{component.Name}}({{component.Parameters}});
            void Remove{{component.Name}}();
        """;

    /// <summary>
    /// One static instance per flag is handed to SetFlag for every entity, so the component must
    /// not carry state of a single entity.
    /// </summary>
    private string EntityFlag(ComponentModel flag) => $$"""
            private static readonly {{flag.Type}} Shared{{flag.Name}} = new();

            public bool {{flag.FlagProperty}}
            {
                get => HasComponent({{Index(flag)}});
                set => SetFlag({{Index(flag)}}, value, Shared{{flag.Name}});
            }
        """;

    /// <summary>
    /// Add and Replace both build the component through the generated Create method, which sets
    /// each field from its parameter. Parameters, Arguments and ParameterFor must therefore agree
    /// on the names.
    /// </summary>
    private string EntityData(ComponentModel data) => $$"""
            public {{data.Type}} @{{data.Property}} => ({{data.Type}})GetComponent({{Index(data)}});

            public bool has{{data.Name}} => HasComponent({{Index(data)}});

            public void Add{{data.Name}}({{data.Parameters}}) =>
                AddComponent({{Index(data)}}, Create{{data.Name}}({{data.Arguments}}));

            public void Replace{{data.Name}}({{data.Parameters}}) =>
                ReplaceComponent({{Index(data)}}, Create{{data.Name}}({{data.Arguments}}));

            public void Remove{{data.Name}}() => RemoveComponent({{Index(data)}});

            private {{data.Type}} Create{{data.Name}}({{data.Parameters}})
            {
                var component = CreateComponent<{{data.Type}}>({{Index(data)}});
        {{Lines(data.Fields.Select(field => $"        component.@{field.Name} = {ComponentModel.ParameterFor(field.Name)};"))}}
                return component;
            }
        """;

    /// <summary>
    /// Setting false destroys the whole holder, not just its flag. Setting true twice leaves one
    /// holder, since the second call finds it and does nothing.
    /// </summary>
    private string UniqueFlag(ComponentModel flag) => $$"""
        {{Holder(flag)}}

            public bool {{flag.FlagProperty}}
            {
                get => {{flag.Property}}Entity != null;
                set
                {
                    if (!value)
                        {{flag.Property}}Entity?.Destroy();
                    else if ({{flag.Property}}Entity == null)
                        CreateEntity().{{flag.FlagProperty}} = true;
                }
            }
        """;

    /// <summary>
    /// Set throws if there is a holder, whereas Replace reuses it or creates one. Remove destroys
    /// the holder with everything on it.
    /// </summary>
    private string UniqueData(ComponentModel data) => $$"""
        {{Holder(data)}}

            public {{data.Type}} @{{data.Property}} => Require({{data.Property}}Entity, {{Index(data)}}).@{{data.Property}};

            public bool has{{data.Name}} => {{data.Property}}Entity != null;

            public {{_entity}} Set{{data.Name}}({{data.Parameters}})
            {
                if (has{{data.Name}})
                    throw AlreadyHeld({{Index(data)}}, nameof({{data.Property}}Entity));
                var entity = CreateEntity();
                entity.Add{{data.Name}}({{data.Arguments}});
                return entity;
            }

            public void Replace{{data.Name}}({{data.Parameters}}) =>
                ({{data.Property}}Entity ?? CreateEntity()).Replace{{data.Name}}({{data.Arguments}});

            public void Remove{{data.Name}}() => Require({{data.Property}}Entity, {{Index(data)}}).Destroy();
        """;

    /// <summary>
    /// UniqueFlag and UniqueData spell this property's name out again and treat null as no holder.
    /// </summary>
    private string Holder(ComponentModel unique) =>
        $"    public {_entity}? {unique.Property}Entity => FindHolder({Index(unique)}, {context}Matcher.{unique.Name});";

    /// <summary>
    /// Writes the constant's name rather than its number, so Lookup alone decides the numbering.
    /// </summary>
    private string Index(ComponentModel component) => $"{_lookup}.{component.Name}";

    private static string Lines(IEnumerable<string> lines) => string.Join("\n", lines);

    private static string Blocks(IEnumerable<string> blocks) => string.Join("\n\n", blocks);
}
