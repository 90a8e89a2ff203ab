/*
 * Finds the stretches of each road that lie over water and covers them with planks, posts and
 * rails. Build cuts a road's trace into spans, and Deck walks along one span, remembering the last
 * pair of posts so that rails can join them to the next. A span that reaches the end of its road
 * becomes a pier, with low posts and no rails.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Levels;

/// <summary>Decks every stretch of road that lies over water. They are level, because mosslings walk at ground height.</summary>
public static class Bridges
{
    private const float PlankWidth = 0.32f;
    private const int PlanksPerPost = 3;

    public static void Build(Survey survey, Chunks chunks)
    {
        foreach (var road in survey.Plan.Layout.Roads)
        {
            var trace = road.Trace(PlankWidth);
            for (var start = 0; start < trace.Length; start++)
            {
                var span = trace.Skip(start).TakeWhile(point => survey.Water[point] < 0.7f).ToArray();
                start += span.Length;
                // A span needs at least 4 points, which also keeps the division by its length less
                // one in Deck from being by zero. Moving the pen back by the chunk's first point
                // lets Deck use world positions.
                if (span.Length > PlanksPerPost)
                    Deck(chunks.PenAt(span[0]).At(-span[0].Lifted()), span, road.Width / 2 + 0.1f, isPier: start >= trace.Length);
            }
        }
    }

    private static void Deck(Pen world, Vector2[] span, float halfWidth, bool isPier)
    {
        Vector3[]? lastPosts = null;
        for (var i = 0; i < span.Length; i++)
        {
            var heading = Vector2.Normalize(span[Math.Min(i + 1, span.Length - 1)] - span[Math.Max(i - 1, 0)]);
            var wood = world.Dice.Vary(Plank.Mixed(Wood, 0.3), 0.1);
            world.At(span[i].Lifted(-0.06f)).Turn(heading.Bearing() + world.Dice.Spread(2))
                .Box(PlankWidth - 0.05, 0.11, halfWidth * 2 + world.Dice.Between(0.1, 0.3), wood);
            // Posts stand at every third plank and at the last. The last but one is skipped to
            // avoid crowding: 8 planks get posts at 0, 3 and 7, not at 6.
            if (i < span.Length - 1 && (i % PlanksPerPost != 0 || i == span.Length - 2))
                continue;

            // The rail rises from 0.42 at both ends to 0.72 in the middle, while the planks stay
            // level.
            var arch = 0.42f + float.SinPi(i / (span.Length - 1f)) * 0.3f;
            var across = heading.Across() * halfWidth;
            Vector3[] posts = [(span[i] + across).Lifted(arch), (span[i] - across).Lifted(arch)];
            foreach (var (side, post) in posts.Index())
            {
                world.At(post with { Y = -0.7f }).Cylinder(0.1, isPier ? 1 : arch + 0.8, Timber)
                    .Dome(0.125, 0.1, world.Season.Snow ? Snow : Cream);
                if (!isPier && lastPosts is not null)
                    world.Up(-0.05).Beam(lastPosts[side], post, 0.1, Terracotta);
            }

            lastPosts = posts;
        }
    }
}
