/*
 * Turns an SVG drawing into a Skeleton. Load indexes the top-level groups by id, makes bones from
 * data-parent and data-joint, and cuts each group into a small SVG of its own, registered as a
 * sprite named after figure and group. The local functions share the file name, the parsed sheet,
 * the size and the index.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mosslight.Content.Progression;

/// <summary>Cuts a drawing under assets/characters into a figure: one bone and one picture for each top-level group.</summary>
public static class FigureSheet
{
    public static Skeleton Load(string name, params IReadOnlyList<SkeletalClip> clips)
    {
        var file = $"characters/{name}.svg";
        var sheet = XElement.Parse(DataFile.ReadText(file));
        var svg = sheet.Name.Namespace;
        var size = Numbers(sheet, "viewBox", 4) is var view ? new Vector2(view[2], view[3]) : default;
        // Ids must be present and unique, or ToDictionary throws.
        var parts = sheet.Elements(svg + "g").ToDictionary(part => (string)part.Attribute("id")!);

        // Groups are in drawing order, but a bone must come after its parent.
        var bones =
            parts.OrderBy(part => Depth(part.Value)).Select(part => new Bone(part.Key, ParentOf(part.Value), Joint(part.Value)));
        return new Skeleton(size, [.. bones], [.. parts.Select(part => Cut(part.Key, part.Value))], clips);

        // A group without a parent has depth 0, its child 1. A parent must itself be a top-level
        // group, and parents must not form a loop.
        int Depth(XElement part) => ParentOf(part) is { } parent ? 1 + Depth(parts[parent]) : 0;

        // A drawing's y runs down, a figure's up.
        Vector2 Flip(float x, float y) => new(x, size.Y - y);

        Vector2 Joint(XElement part)
        {
            var joint = Numbers(part, "data-joint", 2);
            return Flip(joint[0], joint[1]);
        }

        // With data-box "120 40 200 100" in a drawing 800 high, the group moves by (-120, -40)
        // into a 200 by 100 picture whose centre lands at (220, 710). LINQ to XML copies nodes
        // that already have a parent, so the sheet stays intact.
        Cutout Cut(string id, XElement part)
        {
            var box = Numbers(part, "data-box", 4);
            var moved = new XAttribute("transform", FormattableString.Invariant($"translate({-box[0]} {-box[1]})"));
            var picture = new XElement(svg + "svg",
                new XAttribute("viewBox", FormattableString.Invariant($"0 0 {box[2]} {box[3]}")),
                sheet.Elements(svg + "defs"),
                new XElement(svg + "g", moved, part));
            return new Cutout(
                Sprites.Define($"{name}_{id}", picture.ToString), id, Flip(box[0] + box[2] / 2, box[1] + box[3] / 2));
        }

        // Single spaces must part the numbers: a double space adds an empty entry, and the count
        // no longer fits.
        float[] Numbers(XElement element, string attribute, int count) =>
            ((string?)element.Attribute(attribute))?.Split(' ') is { } numbers && numbers.Length == count
                ? Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture))
                : throw new DataException(file, (string?)element.Attribute("id"), $"\"{attribute}\" needs {count} numbers");
    }

    private static string? ParentOf(XElement part) => (string?)part.Attribute("data-parent");
}
