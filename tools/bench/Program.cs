using Mosslight.Bench;

if (args is [WindowFigures.BareWindowArgument])
    return WindowFigures.ShowBareWindow();

// Prints one "name: number" line per figure. Arguments choose subjects by a part of their class name.
var subjects = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISubject)))
    .Where(type => args.Length == 0 || args.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .ToList();

if (subjects.Count == 0)
{
    Console.Error.WriteLine($"No subject matches: {string.Join(' ', args)}");
    return 1;
}

foreach (var subject in subjects)
    foreach (var figure in ((ISubject)Activator.CreateInstance(subject)!).Measure())
        Console.WriteLine($"{figure.Name}: {figure.Value:0.###}");
return 0;
