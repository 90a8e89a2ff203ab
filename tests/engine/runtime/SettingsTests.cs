/*
 * Writes texts to a settings file in a temporary folder and checks how loading reports the ones it
 * refuses. One test samples generated fragments, the other fixes the exact message for chosen
 * mistakes, with path, line and name.
 */
using CsCheck;

namespace Mosslight.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.Path, name);

    // Settings are read before anything else, so a fault in them is the whole of what the player sees.
    [Fact]
    public void No_text_in_the_settings_reaches_the_player_but_as_one_line_of_ours() => AssetTests.Fragments.Sample(text =>
    {
        var path = PathOf("settings.json");
        File.WriteAllText(path, text);
        // Loading without complaint is fine too. Only a DataException is caught, so any other
        // exception escapes and fails the sample.
        try
        {
            Settings.Load(path);
        }
        catch (DataException exception)
        {
            AssetTests.AssertOurWords(exception.Message, path);
        }
    }, iter: 1_000);

    [Theory]
    [InlineData("{\n \"saveCipher\": {\n  \"salt\": 5 } }", ", line 3 (\"saveCipher.salt\"): The value must be a text.")]
    [InlineData("{ \"a\\nb\": [] }", ", line 1 (\"a\\u000Ab\"): The value must be a text.")]
    [InlineData("{ \"saveCipher.salt\": \"x\",\n \"saveCipher\": { \"salt\": \"y\" } }",
        ", line 2 (\"saveCipher.salt\"): The value is given twice.")]
    [InlineData("\n\n[]", ", line 3: The settings must be one object of named values, between { and }.")]
    public void A_value_that_is_not_one_text_is_told_with_its_line_and_name(string text, string told)
    {
        var path = PathOf("settings.json");
        File.WriteAllText(path, text);

        Assert.Equal($"{path}{told}", Assert.Throws<DataException>(() => Settings.Load(path)).Message);
    }
}
