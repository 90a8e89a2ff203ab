/*
 * Follows text from its tags to its quads: parsing, shrinking to fit, outlines, hidden characters
 * and translation. The first test uses the parser alone, the others a label under the fixture's
 * root. Characters are counted after the tags are taken out, with a sprite as one character.
 */
using Mosslight.Engine.Text;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests.Ui;

public sealed class LabelTests : UiFixture
{
    /// <summary>
    /// In the expected text, * marks bold, ! a colour, a number a scale other than 1, and brackets
    /// a sprite. A closing tag ends its own kind only, and one too many is ignored. What is not a
    /// valid tag stays as plain characters.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "a b* c")]
    [InlineData("<size=50%><color=#FF0000><b>a</color></size>b</b></b>c", "a*!0.5 b* c")]
    [InlineData("<size=20>a<size=+40>b</size>c", "a0.5 b2 c0.5")]
    [InlineData("<sprite name=soft><sprite=4 color=#FF0000>", "[soft] [4]")]
    [InlineData("1<2<x>", "1 < 2 < x >")]
    [InlineData("<size=>", "< s i z e = >")]
    public void Tags_style_what_they_enclose_in_whatever_order_they_close(string text, string expected)
    {
        var parser = new RichText();
        // Sizes become scales of this font size: 20 gives 0.5, and "+40" adds to the base of 40,
        // which gives 2.
        parser.Parse(text, fontSize: 40);

        Assert.Equal(expected, string.Join(' ', parser.Characters.Select(c => c.Sprite != null
            ? $"[{c.Sprite}]"
            : $"{(char)c.Codepoint}{(c.Bold ? "*" : "")}{(c.Color != null ? "!" : "")}{(c.Scale != 1 ? c.Scale : "")}")));
    }

    [Theory]
    [InlineData("Восстановить покупки", false)]
    [InlineData("a long line of short words that has to wrap", true)]
    [InlineData("Unbreakableword", true)]
    public void Text_shrinks_until_it_lies_within_its_rectangle(string text, bool wraps)
    {
        var label = Add(new Label { Text = text, FontSize = 60, Wrap = wraps }, 200, 80);
        // The text has to be too large at first, or the shrinking would not be tested at all.
        Assert.True(label.Overflows);

        label.MinFontSize = 10;

        Assert.False(label.Overflows);
        // The margin of 3 allows for quads that reach slightly beyond the letters they draw.
        Assert.All(label.GetMesh().Vertices.ToArray(), vertex =>
            Assert.True(label.UiRect.Rect.Inflate(3).Contains(vertex.Position)));
    }

    [Theory]
    [InlineData(false, "a:2 2:2 b:2")]
    [InlineData(true, "a:1 2:2 b:1")]
    public void An_outline_can_be_kept_to_the_coloured_characters(bool coloredOnly, string quadsPerCharacter)
    {
        var label = Add(
            new Label { Text = "a<color=#48cd6f>2</color>b", OutlineWidth = 0.1f, OutlinesColoredOnly = coloredOnly }, 400);
        // Building the mesh is what fills the quads that are counted below.
        label.GetMesh();

        // An outlined character takes two quads, one for the outline and one for itself, and a
        // plain one takes a single quad.
        Assert.Equal(quadsPerCharacter, string.Join(' ', label.Quads.CountBy(quad => quad.Character).OrderBy(count => count.Key)
            .Select(count => $"{"a2b"[count.Key]}:{count.Value}")));
    }

    [Fact]
    public void Hidden_characters_keep_their_place()
    {
        var label = Add(new Label { Text = "<b>ab</b> <sprite name=soft>c" }, 400);
        var whole = label.GetMesh().Vertices.ToArray();

        label.MaxVisibleCharacters = 4;

        Assert.Equal(5, label.CharacterCount);
        // The first four characters are a, b, the space and the sprite. The space draws nothing,
        // which leaves three quads of four vertices. Being equal to the start of the whole mesh,
        // they have not moved.
        Assert.Equal(whole[..12], label.GetMesh().Vertices.ToArray());
    }

    [Fact]
    public void A_localised_label_follows_the_language_also_while_it_is_hidden()
    {
        Localization.AddTerm("English", "Hi", "Hello");
        Localization.AddTerm("Russian", "Hi", "Привет");
        var label = Add(new Label());
        label.Object.Add(new LocalizedLabel { Term = "Hi" });

        Localization.CurrentLanguage = "Russian";
        Assert.Equal("Привет", label.Text);

        label.Object.SetActive(false);
        // The language changes while the object is off, so the label must catch up by the time it
        // is on again.
        Localization.CurrentLanguage = "English";
        label.Object.SetActive(true);
        Assert.Equal("Hello", label.Text);
    }
}
