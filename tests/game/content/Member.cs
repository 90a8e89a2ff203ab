using System.Collections;
using System.Text.Json;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>A value somewhere inside a record of the game.</summary>
/// <param name="Place">The way to it, spelt as in a JSON file: "shopItems[2].price".</param>
/// <param name="Name">The property that holds it, or the list that it is in.</param>
internal sealed record Member(string Place, object? Owner, string Name, object Value)
{
    /// <summary>
    /// The record and everything in it. Types of the engine, such as sprites and templates, are not looked into.
    /// </summary>
    public static IEnumerable<Member> AllOf(object record, string place) => new Member($"{place}, ", null, "", record).AndBelow();

    private IEnumerable<Member> AndBelow() => Children().SelectMany(child => child.AndBelow()).Prepend(this);

    private IEnumerable<Member> Children()
    {
        if (Value is IList list)
            return list.Cast<object>().Select((item, index) => this with { Place = $"{Place}[{index}]", Value = item });
        if (Value.GetType().Assembly != typeof(LevelModel).Assembly)
            return [];

        return
            from property in Value.GetType().GetProperties()
            where property.GetMethod is { IsStatic: false }
            let value = property.GetValue(Value)
            where value is not null
            let key = JsonNamingPolicy.CamelCase.ConvertName(property.Name)
            select new Member(Place.EndsWith(' ') ? Place + key : $"{Place}.{key}", Value, property.Name, value);
    }
}
