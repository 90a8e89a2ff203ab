/*
 * Plays the tutorial through a headless game and checks what the player is left with, also after
 * restarts, and how finishing a district pays gems and leads to the next one. PlayTutorialUntil
 * follows the tutorial's prompts until a condition holds, Restart reloads from the save, and
 * passed steps are looked up by id. The tests of closings begin with StartBeforeFirstClosing, a
 * veteran's save in which only the first closing is taken back. The layout tests measure screen
 * rectangles through ScreenArea, Encloses and DrawnOver.
 */
using Mosslight.Content.Kit;
using Mosslight.Content.Progression;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

/// <summary>The tutorial and the districts' openings and closings, as they ship.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>
    /// The newcomer's steps run from 1 to this id, and the restart tests walk through them one by
    /// one.
    /// </summary>
    private const int LastStep = 7;

    [Fact]
    public void A_newcomer_passes_the_tutorial_by_clicking_where_it_points()
    {
        using var game = HeadlessGame.Start();

        game.PlayTutorialUntil(() => game.Game.isTutorialPassed);

        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_tutorial_continues_after_a_restart_behind_each_step()
    {
        using var game = HeadlessGame.Start();

        for (var step = 1; step <= LastStep; step++)
        {
            // In round 3, for example, step 3 is played and must still count as passed after the
            // restart; round 4 then goes on from that save.
            game.PlayTutorialUntil(() => game.HasPassedStep(step));
            game.Restart();
            Assert.True(game.HasPassedStep(step));
        }

        // The last restart leaves the daily bonus to be claimed, and its notice must go too, since
        // the final check needs a shop button that can be tapped.
        game.Tap(game.Window<DailyBonusView>().ClaimButton);
        game.DismissNotice();
        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_tutorial_continues_after_a_restart_in_the_middle_of_each_step()
    {
        using var game = HeadlessGame.Start();

        for (var step = 1; step <= LastStep; step++)
        {
            // Waits until a step is under way with its bubble up, so the restart after 1.5 seconds
            // interrupts it; the same step must then still be passable.
            game.PlayTutorialUntil(() => game.Get<TutorialController>().HasActiveStep && game.Bubble.IsVisible);
            game.Run(1.5);
            game.Restart();
            game.PlayTutorialUntil(() => game.HasPassedStep(step));
        }

        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_arrow_and_the_bubble_leave_the_bakerys_names_in_sight()
    {
        using var game = HeadlessGame.Start();
        var bakery = game.Building(1);

        // The panel may not exist yet, so the pattern both waits for it and names it for the
        // comparison with the arrow's target.
        game.PlayTutorialUntil(() => game.ViewOf<BuildingUpgradeView>(bakery) is { } panel
            && game.Arrow.Target == panel.BuyButton.UiRect);
        game.Run(1);
        Assert.False(
            ScreenArea(game.Arrow.UiRect).Overlaps(ScreenArea(game.ViewOf<BuildingUpgradeView>(bakery)!.BuildingName.UiRect)));

        // The bubble is recognised by its translated text, so the term is looked up in the
        // language the game runs in.
        var panelLine = Localization.Get("Tutorial/Panel");
        game.PlayTutorialUntil(() => game.Bubble.IsVisible && game.Bubble.BubbleText.Text == panelLine);
        game.Run(1);
        Assert.False(ScreenArea(game.Bubble.UiRect).Overlaps(ScreenArea(game.ViewOf<BuildingPlateView>(bakery)!.Text.UiRect)));
    }

    [Fact]
    public void A_hint_on_show_speaks_the_language_chosen_in_the_settings()
    {
        using var game = HeadlessGame.Start();
        var hint = Localization.Get("Tutorial/Hurry");
        game.PlayTutorialUntil(() => game.Bubble.IsVisible && game.Bubble.BubbleText.Text == hint);

        var settings = game.OpenSettings();
        game.Tap(game.Open<LanguagesView>(settings.LanguageButton).RussianToggle);
        // Two presses, one for the list of languages and one for the settings beneath it.
        game.PressBack();
        game.PressBack();
        game.Run(0.5);

        Assert.True(game.Bubble.IsVisible);
        Assert.Equal("Russian", Localization.CurrentLanguage);
        // The limit of int.MaxValue means the translated line stands there whole, neither typed
        // out again nor cut at the old line's length.
        Assert.Equal(
            (Localization.Get("Tutorial/Hurry"), int.MaxValue),
            (game.Bubble.BubbleText.Text, game.Bubble.BubbleText.MaxVisibleCharacters));
    }

    [Fact]
    public void Closing_while_the_arrow_fades_does_not_run_the_rest_of_the_step()
    {
        using var game = HeadlessGame.Start();
        game.PlayTutorialUntil(game.Screens.IsActive<HyperUpgradesGameState>);
        // The restart has to fall after the bubble has gone but before the step goes on, which is
        // why no game time is run in between.
        game.RunUntil(() => game.Bubble.View.IsHidden);

        game.Restart();

        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void Each_districts_last_building_earns_gems_and_leads_on_to_the_farewell()
    {
        using var game = StartBeforeFirstClosing();
        var levels = game.Get<LevelsService>();

        foreach (var level in levels.AllLevels)
        {
            var (arrival, closing) = (Saves.ArrivalStep(level.Id), Saves.ClosingStep(level.Id));
            // The closing of one district must bring the player to the next without help, so each
            // round first waits for the arrival step there.
            game.PlayTutorialUntil(() => game.IsPlaying && levels.LevelId == level.Id && game.HasPassedStep(arrival));
            game.Run(1);
            // Nothing may be running when the gems are counted, or a late reward from the arrival
            // could pass for that of the closing.
            Assert.False(game.IsLocked || game.Get<TutorialController>().HasActiveStep);
            var gems = game.HardCurrency;

            // Building numbers start at 1, so the length of the array is the number of the last
            // building; opening it alone finishes the district.
            game.Game.GetBuildingByNumber(level.Buildings.Length)!.SetUnlockState(UnlockState.Opened);
            game.PlayTutorialUntil(() => game.IsPlaying && game.HasPassedStep(closing));

            Assert.True(game.HardCurrency > gems);
        }

        game.DismissNotice();
        var finalGems = game.HardCurrency;
        // After the farewell a restart must neither start a step again nor pay any gems a second
        // time.
        game.Restart();
        game.Run(1);
        Assert.False(game.IsLocked || game.Get<TutorialController>().HasActiveStep);
        Assert.Equal(finalGems, game.HardCurrency);
    }

    [Fact]
    public void Closing_in_the_very_frame_that_pays_for_a_district_does_not_pay_for_it_again()
    {
        // Six open buildings already finish the first district, so its closing starts without
        // anything being opened here.
        using var game = StartBeforeFirstClosing(opened: 6);
        // Stops in the first frame that shows gems, or when play is left, so the restart comes as
        // close to the payment as possible.
        game.PlayTutorialUntil(() => !game.IsPlaying || game.HardCurrency > 0);

        game.Restart();
        game.PlayTutorialUntil(() => game.IsPlaying && game.Get<LevelsService>().LevelId == 2);

        // One payment is 15 gems; a second one after the restart would show up as a higher sum.
        Assert.Equal(15, game.HardCurrency);
    }

    [Fact]
    public void No_save_on_the_way_to_the_next_district_would_strand_the_player_in_the_old_one()
    {
        using var game = StartBeforeFirstClosing(opened: 6);
        var saves = new HashSet<(bool IsClosed, int Level)>();
        game.Get<PlayerProfileService>().Saved += () =>
        {
            // A new service reads back what was really written, rather than what the running game
            // holds in memory.
            var save = new PlayerProfileService().ReadFromLocalStorage()!;
            saves.Add((save.Player.TutorialStepsPassed!.Contains(Saves.ClosingStep(1)), save.GetMissionLevelId(LevelType.Campaign)));
        };

        game.PlayTutorialUntil(() => game.IsPlaying && game.Get<LevelsService>().LevelId == 2);

        // The pair (true, 2) is a closing passed with the next district recorded. The pair (true,
        // 1) would be a dead end: the closing counts as passed and would not run again, yet the
        // save still names the old district. The first assertion also proves that saves were seen
        // at all.
        Assert.Contains((true, 2), saves);
        Assert.DoesNotContain((true, 1), saves);
    }

    [Fact]
    public void A_district_finished_behind_the_welcome_back_window_closes_after_it_and_keeps_its_reward()
    {
        using var game = StartBeforeFirstClosing(opened: 5);
        var window = game.Window<WelcomeBackView>();
        // An hour away brings up the welcome back window, and the sixth and last building is then
        // opened behind it.
        game.MinimiseFor(TimeSpan.FromHours(1));

        game.Game.GetBuildingByNumber(6)!.SetUnlockState(UnlockState.Opened);
        game.Run(5);
        // Five seconds pass with the window still open, and the closing must not have begun to
        // speak.
        Assert.False(game.Bubble.IsVisible);
        game.Tap(window.CloseableView.Buttons.Last());
        game.PlayTutorialUntil(() => game.IsPlaying && game.Get<LevelsService>().LevelId == 2);

        Assert.True(game.HardCurrency > 0 && game.HasPassedStep(Saves.ClosingStep(1)));
    }

    [Fact]
    public void Every_line_fits_the_bubble_in_every_language_and_every_node_is_wired()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var nodes = TutorialFiles.Load().TutorialChapters.SelectMany(chapter => chapter.Nodes).ToList();
        // Lines come from two kinds of node, one with a list of terms and one with a single term;
        // both must be gathered or some lines would go unchecked.
        var terms = nodes.OfType<ShowTextNode>().SelectMany(node => node.Terms).Select(term => term.Text)
            .Concat(nodes.OfType<ShowStaticTextNode>().Select(node => node.Term)).ToList();
        Assert.DoesNotContain(nodes, node => node.IsDisconnected());
        // Steps are remembered as passed by id, so with a shared id passing one step would count
        // for the other as well.
        Assert.Distinct(nodes.OfType<TutorialStepNode>().Select(step => step.Id));

        game.Bubble.ShowBubble(waitsForTap: true, Vector2.Zero);
        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            Assert.All(terms, term =>
            {
                Assert.True(Localization.HasTerm(term));
                game.Bubble.BubbleText.Text = Localization.Get(term);
                // The step lets the layout take in the new text before the bubble's height is
                // compared; a line that needs more room would change that height.
                game.Step();
                Assert.Equal(TutorialLayer.BubbleHeight, game.Bubble.UiRect.Size.Y);
            });
        }
    }

    /// <summary>
    /// The matrix pairs each language with each of the four window sizes, from a narrow upright one
    /// to a very wide one.
    /// </summary>
    public static MatrixTheoryData<string, (int, int)> Windows =>
        new(ScreenTour.Languages, [(540, 960), (1920, 1080), (1600, 600), (400, 700)]);

    /// <summary>
    /// At every line that waits for a click, "Click to continue" lies on the bubble's own paper, clear of the line, whole in
    /// the window, and nothing is drawn over it; so wherever the bubble stands, over the bottom panel or the clouds, it reads.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void The_prompt_to_click_reads_on_the_bubble_at_every_line(string language, (int Width, int Height) size)
    {
        // Faults are collected instead of asserted on the spot, so one tour reports all the places
        // that fail.
        var (faults, prompts) = (new List<string>(), 0);

        new ScreenTour(language, host => host with { ScreenSize = new Vector2Int(size.Width, size.Height) }, Inspect).Tutorial();

        // Without a lower bound the test would pass even if the tour never met a prompt.
        Assert.InRange(prompts, 20, int.MaxValue);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Inspect(string stop)
        {
            // Layout is brought up to date first, since the rectangles below are read from it.
            UiLayout.Flush();
            var bubble = SceneManager.FindAll<TutorialBubbleView>().Single();
            var prompt = bubble.TapToContinue;
            // A prompt that is hidden or still fading in is no stop to judge, and it is not
            // counted either.
            if (!prompt.IsActiveAndEnabled || prompt.Alpha < 1)
                return;

            prompts++;
            var area = ScreenArea(prompt.UiRect);
            // Children without an image give null here and are passed over; Single throws unless
            // exactly one child carries the bubble's sprite.
            var paper = bubble.Object.Children.Select(child => child.Get<Image>()).Single(image => image?.Sprite == Surfaces.Bubble)!;
            if (!Encloses(new Rect(Vector2.Zero, Screen.Size), area))
                faults.Add($"{stop}: it leaves the window");
            if (!Encloses(ScreenArea(paper.UiRect), area))
                faults.Add($"{stop}: it lies off the bubble's paper");
            if (area.Overlaps(ScreenArea(bubble.BubbleText.UiRect)))
                faults.Add($"{stop}: it lies on the line");
            faults.AddRange(DrawnOver(prompt, area).Select(above => $"{stop}: '{above.Object.Name}' is drawn over it"));
        }
    }

    /// <summary>
    /// The closing step of level 1 is taken off the passed ones so that it can run again; opened
    /// sets how many buildings are already open.
    /// </summary>
    private static HeadlessGame StartBeforeFirstClosing(int opened = 0) => HeadlessGame.Start(
        Saves.Veteran(opened: opened).With((player, _) => player.TutorialStepsPassed!.Remove(Saves.ClosingStep(1))));

    private static void AssertFreeToPlay(HeadlessGame game)
    {
        // Gives windows and animations a second to settle before the flags, the lock and the
        // buttons are read.
        game.Run(1);
        Assert.True(game.Game is
        {
            isTutorialPassed: true, isAllowSerialization: true, isBuildingUpgradesEnabled: true, isDailyBonusUnlocked: true,
            isStarterPackAvailable: true, isBottomAvailableShow: true, isOffersAvailable: true, isQuestAvailableShow: true,
            isSettingsAvailableShow: true, isSceneOverlayAvailableShow: true,
        });
        // Two upgrades are expected on each path through the tutorial, so a step repeated after a
        // restart must not leave an extra one.
        Assert.Equal(2, game.Game.GetBuildingByNumber(1)!.buildingConfig.UpgradeCount);
        Assert.False(game.IsLocked || game.Arrow.IsVisible || game.Bubble.IsVisible);
        Assert.True(game.Screens.BackButtonEnabled && game.Get<CameraMove>().userInputActive);
        Assert.True(game.CanTap(game.Window<BottomMainScreenView>().ShopButton));
    }

    /// <summary>What its canvas draws after a graphic, where it is seen, over the given part of the screen.</summary>
    private static List<Graphic> DrawnOver(Graphic graphic, Rect area)
    {
        // isPast turns true once the walk has met the graphic; as the walk goes parent first and
        // then children in order, what it meets later is drawn later.
        var (above, isPast) = (new List<Graphic>(), false);
        Walk(graphic.UiRect.Canvas!.Object);
        return above;

        void Walk(SceneObject owner)
        {
            // An inactive object or a fully transparent group hides its whole subtree, so the walk
            // does not go down into it.
            if (!owner.ActiveSelf || owner.Get<CanvasGroup>() is { Alpha: <= 0f })
                return;
            if (owner.Get<Graphic>() is { Enabled: true, Color.A: > 0f } drawn)
            {
                if (isPast && ScreenArea(drawn.UiRect).Overlaps(area))
                    above.Add(drawn);
                // Set only after the overlap test, so the graphic does not count as lying over
                // itself.
                isPast |= drawn == graphic;
            }

            foreach (var child in owner.Children)
                Walk(child);
        }
    }

    /// <summary>
    /// Allows half a pixel on each side for rounding: against an outer edge at 0, an inner edge at
    /// -0.4 still passes and one at -0.6 does not.
    /// </summary>
    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    private static Rect ScreenArea(UiRect rect)
    {
        // Takes the smallest and largest of the corners after mapping them to the screen, so a
        // mirrored or turned rectangle still gives an upright area of positive size.
        var corners = Array.ConvertAll(rect.GetLocalCorners(), corner => rect.LocalToScreen(corner.AsVector2()));
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
