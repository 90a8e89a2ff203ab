/*
 * Checks how characters look and report their animation: the shadow's place, the debug rings and
 * the state notifications. Two tests build a small character by hand through Character, while the
 * ring test needs a whole game with walking characters.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class CharacterViewTests
{
    [Fact]
    public void The_shadow_stays_on_its_side_of_the_world_as_the_character_turns()
    {
        using var engine = new TestEngine();
        var view = Character(out var shadow);

        view.Transform.Rotation = Maths.Euler(0, 110, 0);
        engine.Step();

        // The shadow is a child of the turning root, so it would swing round by 110 degrees unless
        // the view put it back at 0.3 along the world's X axis.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.3f, 0, 0), shadow.Position), 1e-5);
    }

    [Fact]
    public void The_level_draws_debug_rings_round_every_character_and_its_view_only_while_they_are_shown()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2));
        game.Run(3);
        // Three seconds of play with the rings hidden must leave no lines at all.
        Assert.Empty(DebugLines.Current.Lines);

        DebugLines.Current.IsShown = true;
        game.Run(1);
        var characters = game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.CharacterConfig, GameMatcher.LogicPosition)).Count();

        var rings = DebugLines.Current.Lines.CountBy(line => line.Color).ToDictionary();

        Assert.True(characters > 0);
        // Each ring is made of 16 lines, and each character has one green and one blue ring. Two
        // characters would give 32 lines of each colour.
        Assert.Equal((16 * characters, 16 * characters), (rings[new Color(0, 1, 0)], rings[new Color(0, 0, 1)]));
    }

    [Fact]
    public void Registered_states_are_reported_once_also_after_the_broadcast_was_off()
    {
        using var engine = new TestEngine();
        var view = Character(out _);
        var broadcast = view.Object.Add(new AnimatorEventsBroadcast());
        var status = view.Object.Add(new AnimatorStateStatus(broadcast));
        List<(string, bool)> changes = [];
        status.OnStateChanged += (name, isActive) => changes.Add((name, isActive));
        status.RegisterStateListener("idle");
        // Switching the broadcast off and on after registering must neither drop the listener nor
        // add it twice. Either would change the expected list of one start and one end.
        broadcast.Enabled = false;
        broadcast.Enabled = true;

        view.SetIdle();
        engine.Step();
        Assert.True(status.IsStateActive("idle"));
        view.SetWalk();
        engine.Step();

        Assert.Equal([("idle", true), ("idle", false)], changes);
    }

    private static CharacterView Character(out Transform shadow)
    {
        var root = new SceneObject();
        shadow = new SceneObject("Shadow", root).Transform;
        return root.Add(new CharacterView(root.Add(new Animator(State("walk"), State("idle"))), shadow));

        // Gives each state its own listener behaviour, through which entering and leaving the
        // state can be noticed.
        static AnimatorState State(string name) => new(name, 1, _ => { }) { Behaviours = [new AnimatorStateListenerBehaviour()] };
    }
}
