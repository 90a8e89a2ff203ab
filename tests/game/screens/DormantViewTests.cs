/*
 * Builds views by hand from the content kit and checks what they show, without starting a game.
 * The engine is a field initialiser, so it exists before the constructor installs the content, and
 * it is disposed of after each test. Small helpers assemble the news feed and the bonus row, and
 * Shown reduces rich text to what is read, so that tests compare words and pictures instead of
 * markup.
 */
using Mosslight.Content;
using Mosslight.Content.Kit;
using Mosslight.Engine.Text;
using Mosslight.Harness;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Game.Tests.Screens;

/// <summary>No screen uses these views at present, so nothing else would notice if they broke.</summary>
public sealed class DormantViewTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public DormantViewTests() => GameContent.Install();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_prestige_price_is_in_capitals_and_keeps_its_coin()
    {
        var view = Row(Label(out var fame, Theme.Body), Label(out var income, Theme.Body), Label(out var price, Theme.Body),
                Button(out var buy, Theme.Primary, ""))
            .With(new PrestigeTypeView(fame, income, price, buy, Bonuses()));

        // Capitals must reach the words but not the tags. The sprite name stays "soft", "a" and
        // "only" are raised, and the bold tags leave no characters in the result.
        view.SetPriceLabel("<sprite name=soft> 12 a <b>only</b>");
        view.SetIncomeLabel(2, 4);

        Assert.Equal("[soft] 12 A ONLY", Shown(price));
        Assert.Equal("Income multiplier\n[0]x2 [6] [0]x4", Shown(income));
    }

    [Fact]
    public void New_prestige_bonuses_take_the_place_of_the_old_in_their_order()
    {
        var bonuses = Bonuses();

        // The longer list goes first, so a third row left over from it would show up in the
        // comparison. Each bonus has two labels, name then count, which makes four strings for two
        // rewards.
        bonuses.SetRewards(["Potion", "Chest", "Key"]);
        bonuses.SetRewards(["Gem", "Coin"]);

        Assert.Equal(["Gem", "x1", "Coin", "x1"], bonuses.Object.GetAllInChildren<Label>().Select(Shown));
    }

    [Fact]
    public void The_news_run_through_once_and_turn_other_news_away_meanwhile()
    {
        var (feed, headline) = NewsFeed();
        var ended = new List<string>();

        feed.ShowText("First", () => ended.Add("first"));
        _engine.Run(0.5);
        // The feed is still busy with the first text, so the second is turned away: its callback
        // runs without its text being shown. That is why "second" comes before "first" in the
        // list.
        feed.ShowText("Second", () => ended.Add("second"));
        Assert.True(feed.IsVisible);

        _engine.RunUntil(() => feed.View.IsHidden);
        Assert.Equal(["second", "first"], ended);
        Assert.Equal("First", headline.Text);
        // At the end the right edge of the headline meets the left edge of the feed, so the text
        // has run out completely on the left.
        Assert.Equal(feed.UiRect.GetWorldRect().X, headline.UiRect.GetWorldRect().XMax, 1f);
    }

    [Fact]
    public void News_end_with_their_scene()
    {
        var (feed, _) = NewsFeed();
        var ended = false;
        feed.ShowText("First", () => ended = true);

        feed.Object.Destroy();
        // Time goes on after the feed is destroyed, to give a callback that outlived it the chance
        // to run.
        _engine.Run(10);

        Assert.False(ended);
    }

    /// <summary>
    /// The lower limit counts as shown: 0.29 hides the view and 0.3 gives "-30%". Above the upper
    /// limit the figure is held, so 0.9 still reads "-60%". A null stands for a hidden view.
    /// </summary>
    [Theory]
    [InlineData(0.29f, null)]
    [InlineData(0.3f, "-30%")]
    [InlineData(0.9f, "-60%")]
    public void A_loss_of_income_shows_between_its_limits(float loss, string? shown)
    {
        var view = Pill(Label(out var text, Theme.Number)).Pressable(out var button)
            .With(new DecreasedIncomeView(text, button, Color.White, Color.Black));

        view.Show(loss);

        Assert.Equal(shown, view.Object.ActiveSelf ? text.Text : null);
    }

    private (NewsFeedView Feed, Label Headline) NewsFeed()
    {
        var feed = Box(200f, 76f, Label(out var headline, Theme.Tag)).AsView().As(out var area)
            .With(new NewsFeedView(headline, area));
        ScreenCanvas("Canvas", 0, null, area);
        _engine.Step();
        return (feed, headline);
    }

    private static PrestigeBonusView Bonuses() => Row().As(out var layout).With(new PrestigeBonusView(
        new Template<PrestigeBonusItem>("Bonus", () =>
            Row(Label(out var name, Theme.Tag), Label(out var count, Theme.Tag)).With(new PrestigeBonusItem(name, count))),
        layout));

    /// <summary>What the player reads, with each picture's name in brackets.</summary>
    private static string Shown(Label label)
    {
        // A parsed character is either a picture, written as its name in brackets, or a code
        // point. The cast to char holds one UTF-16 unit, so text beyond U+FFFF would come out
        // wrong.
        var text = new RichText();
        text.Parse(label.Text, 1);
        return string.Concat(text.Characters.Select(each => each.Sprite is { } name ? $"[{name}]" : $"{(char)each.Codepoint}"));
    }
}
