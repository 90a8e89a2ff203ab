/*
 * Draws harbour and transport scenes, from a fish hut to a balloon landing, by chaining calls on a
 * Pen. Each public method works from the pen of its plot and keeps intermediate pens, such as a
 * deck, a track or a gallery, as local origins for the parts that belong to them. Moving parts
 * depend on the order of the chain: what is drawn after Swinging, Spinning or Bobbing moves, and
 * what was drawn before stays put. The methods hold no shared state and can be called in any
 * order.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>The trades of the sea, and the ways in which goods and letters travel.</summary>
public static class HarbourBuildings
{
    public static void Fishery(Pen pen)
    {
        var deck = pen.At(-0.4, 0.4).Box(2.9, 0.26, 2.5, Wood);
        var hut = deck.At(0, 0.15).Walls(2.3, 1.6, 1.8, Blue.Mixed(Sky, 0.35)).Boarded().Trimmed(White);
        var ridge = hut.Roof(1, Straw.Mixed(Wood, 0.3));
        ridge.Cylinder(0.05, 0.4, Iron).Up(0.2).Swinging(Maths.Up, 14, 5).Fish(1.9, Orange);
        hut.Front(0.45, 0).Door(Red, frame: White);
        hut.Front(-0.55, 0.85).Porthole(0.24, White);
        // The profile goes out along radius 0.3, across the face and back along 0.16 without
        // reaching the axis, so it makes a ring with a hole. Forward turns that ring to face away
        // from the wall.
        hut.Side(0, 0.9).At(0, -0.08).Forward.Striped(Red, White, 8, (0.3, 0), (0.3, 0.1), (0.16, 0.1), (0.16, 0));
        // The deck pen is on top of the planks, so -0.26 brings the steps back to the ground.
        deck.At(0.45, -0.26, -1.25).Steps(0.9, 2, Plank);

        var rack = pen.At(1.75, -0.85).Turn(-25);
        foreach (var post in rack.Pair(0.65))
            post.Box(0.09, 1.3, 0.09, Timber);
        rack.Beam(-0.75, 1.22, 0.75, 1.22, 0.07, Timber);
        foreach (var fish in rack.Dressing.Up(0.85).Row(3, 0.38))
            fish.Roll(-90).Fish(0.62, pen.Dice.Pick(Steel, Sky, Rose));
        pen.At(1.85, 0.9).Turn(-50).Boat(1.8, Red);
        pen.At(-1.6, -1.45).Crate().Up(0.05).Tilt(80).Fish(0.5, Sky);
        pen.At(-2.15, -1.1).Barrel().Turn(-30).Bird(White);
    }

    public static void Shipyard(Pen pen)
    {
        var shed = pen.At(-1.45, 1.2).Walls(1.6, 1.7, 1.7, Red.Mixed(Timber, 0.2)).OnPlinth().Boarded().Trimmed(White);
        shed.GableRoof(1, Slate);
        shed.Front(0, 0).Gate(0.95, 1.1, Navy, White);
        shed.Front(0, 1.95).Porthole(0.17, White);

        var slip = pen.At(0.85, -0.35).Turn(4);
        slip.Rails(3.8, 0.9);
        // Pair(0) gives two mirrored pens at the same spot, so one beam becomes a prop on either
        // side of the hull. Three rows make six props, leaning from 1.05 out at the ground to 0.6
        // at height 0.75.
        foreach (var prop in slip.Row(3, 1))
            foreach (var side in prop.Turn(90).Pair(0))
                side.Beam(1.05, 0, 0.6, 0.75, 0.09, Timber);
        // The hull is stretched to 1.25 in height and the pen then scaled by 0.8. As 1.25 × 0.8 =
        // 1, rigging and cabin keep their true proportions.
        var deck = slip.Up(0.3).Scaled(1, 1.25, 1).Boat(3.4, Teal).Scaled(1, 0.8, 1);
        deck.At(0.1, 0).Rigging(3.3, Orange);
        deck.At(-1, 0).Walls(0.7, 0.75, 0.75, Plank).Top.Box(0.85, 0.08, 0.9, Red);
        slip.Bunting(Point(0.1, 3.6, 0), Point(1.65, 1.25, 0));

        pen.At(0.6, 1.7).Turn(-10).Crane(3, 1.6, 0.8, Wood).Up(-0.5).Barrel();
        pen.At(-1.75, -0.9).Turn(30).PlankStack(5);
        pen.Dressing.At(-1, -1.7).Cylinder(0.16, 0.26, Steel).Up(0.01).Puddle(0.13, Teal);
    }

    public static void Warehouse(Pen pen)
    {
        var store = pen.At(-0.75, 0.5).Walls(1.9, 2.7, 2.2, Brick).OnPlinth().Bricked().Trimmed(Cream);
        store.GableRoof(1.1, Navy);
        store.Front(0, 0).Gate(1.1, 1.15, Pine, Cream);
        store.Front(0, 1.55).Gate(0.62, 0.8, Pine, Cream);
        // Tilt(90) undoes Forward once the beam is drawn, so that up is up again for the hanging
        // load. Swinging comes before the rope, which makes rope and crate one pendulum. The rope
        // is drawn upwards from 0.75 below the pivot, so the pen returns to the pivot and the
        // crate goes 1.2 below it.
        store.Front(0, 3.1).Forward.Box(0.14, 0.95, 0.14, Timber).Tilt(90).At(0, 0.1).Dressing.Swinging(Vector3.UnitZ, 7, 3)
            .Up(-0.75).Cylinder(0.02, 0.75, Soot).Up(-1.2).Crate();
        foreach (var window in store.Side(0, 2).Row(3, 0.62))
            window.ArchWindow(0.28, 0.42, Cream);

        var annex = pen.At(1.05, 0.65).Walls(1.7, 1.25, 1.8, Sandstone).OnPlinth().Bricked();
        annex.Roof(0.65, Navy);
        annex.Front(0.05, 0.5).Window(0.9, 0.42);
        annex.Side(0, 0.5).Window();
        pen.At(1.1, -0.85).Crate(0.66).Turn(15).Crate(0.5, Teal);
        pen.At(1.8, -0.9).Crate(0.58, Red);
        pen.At(1.5, -1.55).Turn(30).Crate();
        pen.At(2.3, -0.2).Barrel();
        pen.At(-1.75, -1.3).Turn(20).Cart(Cream);
    }

    public static void Lighthouse(Pen pen)
    {
        var tower = pen.At(0.3, 0.3);
        // Seven places are 51.4 degrees apart, so starting at 52 brings the last one round to
        // about 360, straight in front. SkipLast drops it to keep the door clear.
        foreach (var rock in tower.Around(7, 1.3, 52).SkipLast(1))
            rock.Rock(pen.Dice.Between(0.35, 0.55));
        var top = tower.Cylinder(1.25, 0.3, Stone);
        // Every pass continues from the top of the band before. A band's upper radius equals the
        // next one's lower radius (1.1 to 1.015, then 1.015 to 0.93), which keeps the taper
        // smooth; changing 0.085 in one place alone would leave steps.
        for (var band = 0; band < 5; band++)
            top = top.Lathe(band % 2 == 0 ? White : Red, 16, (1.1 - band * 0.085, 0), (1.015 - band * 0.085, 0.82));
        var gallery = top.Drum(0.7, 1.05, 0.22, Navy);
        foreach (var post in gallery.Around(12, 0.98))
            post.Box(0.05, 0.34, 0.05, White);
        gallery.Up(0.34).Hoop(1, 0.05, White);
        gallery.Glowing.Cylinder(0.52, 0.85, Lamplight.Mixed(White, 0.3));
        // Bars at 0.54 stand just outside the lamp's 0.52 and share its height of 0.85, which is
        // also where the spire begins.
        foreach (var bar in gallery.Around(6, 0.54))
            bar.Box(0.06, 0.85, 0.06, Navy);
        gallery.Up(0.85).Spire(0.75, 0.75, Red).Ball(0.12, Gold);
        // Spinning before Around carries the gulls in a circle round the tower. Their wings come
        // from the same moving pen, so they travel along.
        foreach (var gull in gallery.Dressing.Spinning(Maths.Up, -28).Around(2, 1.8))
        {
            gull.Turn(-90).Bird(White);
            foreach (var wing in gull.Turn(-90).Up(0.18).Pair(0))
                wing.Roll(18).At(0.3, 0).Box(0.5, 0.03, 0.17, White);
        }

        tower.At(0, 0.2, -1.08).Door(Navy);
        tower.Turn(-30).At(0, 2.3, -0.88).Porthole(0.16, Navy);
        tower.Turn(-30).At(0, 3.9, -0.72).Porthole(0.14, Navy);
        var cottage = pen.At(-1.35, 0.4).Walls(1.7, 1.15, 1.5, White).OnPlinth();
        cottage.Roof(0.8, Red);
        cottage.Front(-0.15, 0.48).Window(frame: Navy).Shutters(Blue);
        cottage.Top.At(-0.45, 0.3, 0.2).Chimney(0.8, Stone, 0.3);
        pen.At(-1.5, -1.1).Bench(Blue);
    }

    public static void PostOffice(Pen pen)
    {
        var office = pen.At(-0.45, 0.4).Walls(2.6, 1.95, 2, Butter).OnPlinth().Trimmed(White);
        var ridge = office.HipRoof(1, Blue);
        office.Front(0.2, 0).Door(Blue, frame: White);
        office.Front(0.2, 1.5).Awning(1, 0.35, Red);
        office.Front(-0.72, 0.65).ArchWindow();
        office.Side(-0.45, 0.65).ArchWindow();
        var letter = ridge.At(0, -0.1, -0.15).Tilt(14).Roll(7);
        letter.Box(1.5, 0.98, 0.12, White);
        // One slanting beam and its mirror image meet at (0, 0.4) and form the V of the flap. The
        // -0.06 is half the letter's thickness, which brings them to its front face.
        foreach (var fold in letter.At(0, -0.06).Pair(0))
            fold.Beam(0.72, 0.95, 0, 0.4, 0.045, Slate);
        letter.At(0, 0.42, -0.1).Disc(0.17, Red);

        var loft = pen.At(1.6, 1).Box(0.22, 1.9, 0.22, Timber).Walls(0.85, 0.8, 0.85, White).Boarded();
        loft.HipRoof(0.6, Red).Turn(40).Bird(Sky);
        loft.Front(0, 0.25).At(0, -0.06).Shape(Soot, Solids.Arch(0.26, 0.36));
        // Foot returns to the base of the loft, on top of the post, whereas the pen left by the
        // roof would put the landing board up there.
        loft.Foot.Box(1.25, 0.06, 1.25, Wood).At(0.5, -0.5).Turn(-40).Bird(White);

        var box = pen.At(1.45, -1.35);
        box.Cylinder(0.32, 0.14, Iron).Cylinder(0.27, 0.75, Red).Dome(0.33, 0.2, Red);
        box.Turn(-20).At(0, 0.66, -0.28).Panel(0.28, 0.07, Soot);
        pen.At(-1.5, -1.15).Present(0.5, Plank, White);
        pen.At(-2.05, -1).Sack(Sky);
        pen.At(-1.1, -1.55).Turn(30).Present(0.34, Cream, Red);
    }

    public static void Station(Pen pen)
    {
        var hall = pen.At(-0.1, 1.25).Walls(3.6, 1.7, 1.6, Brick).OnPlinth().Bricked().Trimmed(Cream);
        hall.Roof(0.85, Pine);
        hall.Side(0, 0.6).ArchWindow();
        foreach (var window in hall.Front(0, 0.7).Row(2, 2.4))
            window.ArchWindow(0.55, 0.75);
        var tower = pen.At(-0.1, 0.9).Walls(1.25, 3.1, 1.25, Cream).Trimmed(Brick);
        tower.HipRoof(0.95, Pine).Flag(0.7, Red);
        tower.Front(0, 2.45).Clock(0.36);
        tower.Front(0, 0.1).Door(Pine);
        pen.At(0, 0.1).Box(4.4, 0.18, 0.7, Stone);

        var track = pen.At(0, -0.85);
        track.Rails(5.2, 0.62);
        // This pen lies on top of the frame, at 0.32 + 0.12 = 0.44 above the track, and the
        // engine's parts are measured from it. The boiler's centre height and radius are both
        // 0.36, so it rests exactly on the frame.
        var engine = track.At(0.95, 0.32, 0).Box(2, 0.12, 0.8, Iron);
        engine.At(-0.3, 0.36, 0).Sideways.Cylinder(0.36, 1.15, Teal).Dome(0.33, 0.14, Iron).Glowing.Ball(0.1, Lamplight);
        engine.At(0.1, 0.66, 0).Dome(0.15, 0.24, Gold);
        engine.At(0.6, 0.65, 0).Drum(0.11, 0.22, 0.45, Iron).Cylinder(0.23, 0.06, Gold).Smoke();
        engine.At(1, -0.32, 0).Prism(0.74, Red, (0, 0), (0.42, 0), (0, 0.34));
        var cab = engine.At(-0.62, 0).Walls(0.72, 0.95, 0.8, Red);
        cab.Top.Box(0.92, 0.1, 0.95, Iron);
        cab.Front(0, 0.48).Window(0.3, 0.3, Gold);
        // The wheels stand at z -0.44, just before the frame's edge at -0.4, and are drawn along
        // the front side alone. The coach's wheels follow the same rule.
        foreach (var wheel in track.At(0.95, 0.36, -0.44).Row(3, 0.6))
            wheel.Wheel(0.24, Red, 2);

        var coach = track.At(-1.35, 0.34, 0).Walls(1.7, 0.85, 0.8, Gold);
        coach.Top.Roofing.Taper(1.9, 0.98, 0.18, 1.7, 0.5, pen.Season.Snow ? Snow : Red);
        foreach (var window in coach.Front(0, 0.36).Row(3, 0.5))
            window.Window(0.26, 0.32, Red);
        foreach (var wheel in track.At(-1.35, 0.3, -0.44).Row(2, 1))
            wheel.Wheel(0.18, Iron, 2);
    }

    public static void BalloonPort(Pen pen)
    {
        var pad = pen.At(0.55, 0.3).Drum(1.5, 1.4, 0.4, Stone).Cylinder(1.3, 0.06, Plank);
        pad.Up(0.01).Hoop(0.85, 0.05, Red);
        pen.At(0.35, -1.1).Steps(0.9, 3, Stone);
        foreach (var post in pad.Around(4, 1.2, 45))
            post.Cylinder(0.06, 0.4, Timber).Ball(0.09, Gold);

        // From here on parts hang from a bobbing pen, so basket, ropes and envelope rise and fall
        // together while the pad and its posts stay still.
        var basket = pad.Up(0.35).Bobbing(0.2, 5);
        var rim = basket.Striped(Wood, Plank, 10, (0.36, 0), (0.46, 0.5));
        rim.Hoop(0.45, 0.1, Timber);
        rim.Up(-0.1).Puddle(0.42, Timber);
        rim.Up(0.35).Glowing.Cone(0.12, 0.4, Flame);
        // Ropes start on the basket rim at 0.42 and lean out by 0.05 over 0.85, ending at 0.47.
        // The envelope starts at 0.8 and is about that wide 0.05 further up, so they meet its
        // skin.
        foreach (var rope in rim.Around(4, 0.42, 45))
        {
            rope.Beam(Vector3.Zero, Point(0, 0.85, -0.05), 0.03, Cream);
            rope.At(0, -0.42, -0.1).Scaled(0.55).Sack();
        }

        // Band 2, from 1.1 to 1.35, is a gold belt whatever the side; elsewhere even sides are red
        // and odd ones white. An even side count is needed for the stripes to alternate all the
        // way round.
        rim.Up(0.8).Faceted((band, side) => band == 2 ? Gold : side % 2 == 0 ? Red : White, 16,
            (0.42, 0), (0.95, 0.55), (1.3, 1.1), (1.38, 1.35), (1.4, 1.8), (1.15, 2.35), (0.65, 2.72), (0, 2.85))
            .Ball(0.13, Gold);

        var booth = pen.At(-1.7, 0.1).Walls(1.15, 1.3, 1.2, Sky).OnPlinth().Boarded().Trimmed(White);
        booth.HipRoof(0.75, Navy).Flag(0.8, Orange);
        booth.Front(0, 0.5).Window(0.6, 0.45, White);
        booth.Front(0, 1.15).Awning(1, 0.35, Red);
        pen.At(-1.4, -1.35).Crate(0.42, Teal).Turn(20).Crate(0.3, Red);
    }
}
