/*
 * Renders the game's sounds to raw files in a given folder, looking up each wanted name in a table
 * of functions that make the tapes.
 */
using Mosslight.Sounds;

if (args is not [var folder, .. var wanted])
{
    Console.Error.WriteLine("Usage: Mosslight.Sounds FOLDER [names]. Writes each sound as raw 16-bit stereo at 44.1 kHz.");
    return 1;
}

Dictionary<string, Func<Tape>> sounds = new()
{
    ["backgroundMusic"] = () => Band.Play(Score.Sections),
    ["button"] = Chimes.Button,
    ["production"] = Chimes.Production,
    ["accent_chicken"] = Animals.Chicken,
    ["accent_sheep"] = Animals.Sheep,
    ["accent_cow"] = Animals.Cow,
    ["accent_bee"] = Animals.Bee,
    ["accent_duck"] = Animals.Duck,
    ["accent_pig"] = Animals.Pig,
    ["accent_ostrich"] = Animals.Ostrich,
    ["accent_alpaca"] = Animals.Alpaca,
    ["accent_deer"] = Animals.Deer,
    ["accent_unicorn"] = Chimes.Unicorn,
    ["accent_ambient"] = Animals.Songbirds,
};

// Names are checked before anything is rendered, so one misspelt name ends the run with no file
// written.
if (wanted.Except(sounds.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no sound named {unknown}.");
    return 1;
}

// Without names, every sound is made.
foreach (var name in wanted is [] ? [.. sounds.Keys] : wanted)
    sounds[name]().Save(Path.Combine(folder, $"{name}.raw"));
return 0;
