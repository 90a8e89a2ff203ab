/*
 * Tests the check that refuses unplayable event channels on loading, and then the channels that
 * the game really ships. The refusal test builds small JSON files from the constants below, parses
 * them and expects an error that names the channel and the problem. The second test reads the
 * installed content and looks up the prefabs, sprites and texts that its models name.
 */
using Mosslight.Content;
using Mosslight.Content.Events;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class EventChannelsCheckTests
{
    /// <summary>
    /// These fragments use single quotes for readability; the test turns them into double quotes
    /// before parsing. Flying and Popup are properties without outer braces, whereas Chest is a
    /// whole object.
    /// </summary>
    private const string Flying =
        "'offerModel': { 'kind': 'flying', 'offerPrefab': '', 'windowImage': '', 'windowName': 'Reward' }";
    private const string Popup = "'offerModel': { 'kind': 'popup', 'offerPrefab': '', 'offerIcon': '', 'offerTerm': '' }";
    private const string Chest = "{ 'kind': 'chest', 'conditionals': [] }";

    private const string Power = "'kind': 'power', 'multiplier': 2, 'offerModel': "
        + "{ 'kind': 'flying', 'offerPrefab': '', 'windowImage': '', 'windowName': 'IncreaseCharacterPower' }";

    /// <summary>
    /// Each row is the inside of one item, with the part of the message it must cause. Id 40000 is
    /// refused although an unsigned 16-bit number could hold it, so the limit is the signed one,
    /// 32767.
    /// </summary>
    [Theory]
    [InlineData($"'kind': 'reward', 'reward': {Chest}, {Flying}", "cannot give a chest")]
    [InlineData($"'kind': 'reward', 'reward': {{ 'kind': 'pack', 'rewards': [{Chest}] }}, {Flying}", "cannot give a chest")]
    [InlineData($"'kind': 'buildingLevels', 'offerDurationSec': 0, {Popup}", "would block its channel")]
    [InlineData($"'kind': 'buildingLevels', 'id': 40000, {Popup}", "16 bits")]
    [InlineData($"'kind': 'buildingLevels', {Flying}", "as a popup")]
    [InlineData($"'kind': 'buildingSpeed', {Popup}", "needs a multiplier")]
    [InlineData($"'kind': 'income', 'multiplier': 2, {Flying}", "with the window BuildingsIncreaseIncome")]
    [InlineData(Power, "would end each other")]
    public void An_event_that_would_break_in_play_is_refused_on_loading(string item, string problem)
    {
        // The second channel holds a power event that is valid alone. It matters to the last row,
        // where two channels then offer the same boost.
        var json = $"[{{ 'id': 'tested', 'items': [{{ {item} }}] }}, {{ 'id': 'sound', 'items': [{{ {Power} }}] }}]";
        var channels = DataFile.Parse<GameEventChannelModel[]>(json.Replace('\'', '"'), "test");

        var error = Assert.Throws<DataException>(() => EventChannelsCheck.Verify(channels, "test"));

        Assert.Contains("channel 'tested'", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void The_game_offers_all_seven_kinds_and_has_the_art_and_texts_that_they_name()
    {
        using var engine = new TestEngine();
        GameContent.Install();
        var models = EventContent.ReadChannels().SelectMany(channel => channel.Items).ToArray();

        Assert.Equal(7, models.DistinctBy(model => model.GetType()).Count());
        Assert.All(models, model =>
        {
            var (template, sprites, terms) = model.OfferModel switch
            {
                ScreenBadgeOfferModel badge =>
                    (badge.OfferPrefab, new[] { badge.OfferIcon, badge.WindowImage }, new[] { badge.TitleTerm! }),
                FlyingObjectOfferModel flying => (flying.OfferPrefab, [flying.WindowImage], []),
                ObjectPopupOfferModel popup => (popup.OfferPrefab, [popup.OfferIcon], [popup.OfferTerm]),
                _ => throw new NotSupportedException(),
            };
            // A reward's texts are found by its class name, so renaming a reward class also
            // changes the terms looked up here. Other models give null and keep their terms.
            if ((model as RewardEventModel)?.Reward.GetType().Name is { } kind)
                terms = [.. terms, $"Window/GameEvent/Title/{kind}", $"Window/GameEvent/Description/{kind}"];

            Assert.Contains(template, AssetCatalog.Current.Addresses);
            Assert.All(sprites, name => Assert.NotNull(Sprites.Find(name)));
            Assert.All(terms, term => Assert.True(Localization.HasTerm(term), term));
        });
    }
}
