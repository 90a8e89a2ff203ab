/*
 * Finds the methods marked as pages by reflection, picks those whose names begin with one of the
 * filters, and draws each into the given folder with a Studio of its own on one shared graphics
 * device. The exit code is 2 for bad arguments, 1 if a page failed and 0 otherwise.
 */
using System.Reflection;
using Mosslight.Desktop;
using Mosslight.Gallery;

var size = Studio.Portrait;
// A malformed size leaves the arguments as they are, and the leading dash then brings up the usage
// text below.
if (args is ["--size", var text, .. var rest] && text.Split('x') is [var across, var down] &&
    int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0)
    (size, args) = (new Vector2Int(width, height), rest);

if (args is not [var folder, .. var filters] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: gallery.sh [--size 1920x1080] FOLDER [beginnings of page names]");
    return 2;
}

var pages = Assembly.GetExecutingAssembly().GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
    .SelectMany(method => method.GetCustomAttributes<PageAttribute>().Select(page => (page.Name, Method: method)))
    .OrderBy(page => page.Name)
    .ToList();
var chosen = pages.FindAll(page => filters.Length == 0 || filters.Any(page.Name.StartsWith));
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such page. There are: {string.Join(", ", pages.Select(page => page.Name))}");
    return 2;
}

Directory.CreateDirectory(folder);
using var graphics = new OffscreenGraphics();
var failures = 0;
foreach (var (name, method) in chosen)
{
    try
    {
        // A method with the wrong signature throws here, inside the try, so it counts as a failed
        // page and the rest are still drawn.
        method.CreateDelegate<Action<Studio>>()(new Studio(graphics.Device, folder, name, size));
    }
    catch (Exception exception)
    {
        Console.Error.WriteLine($"The page {name} failed: {exception}");
        failures++;
    }
}

return failures == 0 ? 0 : 1;
