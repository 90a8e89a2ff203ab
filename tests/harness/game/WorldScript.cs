namespace Mosslight.Harness;

/// <summary>Finds the buildings and quarters of the running district, and what floats over them.</summary>
public static class WorldScript
{
    extension(HeadlessGame game)
    {
        public GameEntity Building(int number) => game.Game.GetBuildingByNumber(number)!;

        public GameEntity Quarter(int id) =>
            game.Game.GetGroup(GameMatcher.QuarterId).Single(quarter => quarter.quarterId.Id == id);

        /// <inheritdoc cref="FindView{TView}"/>
        public TView? ViewOf<TView>(GameEntity owner) where TView : class => game.Get<VisualsContext>().FindView<TView>(owner);

        /// <summary>Drags the map until the anchor of a building's overlays is at a place on screen, in fractions of its size.</summary>
        /// <remarks>The map does not follow the pointer exactly under a tilted camera, so it takes a few drags, each nearer.</remarks>
        public void DragTo(GameEntity owner, Vector2 place)
        {
            const int Drags = 4;
            const float Near = 2;
            game.LookAt(owner);
            Vector2 screen = Screen.Size;
            var (camera, anchor) = (game.Get<Camera>(GameCameraType.World), game.Get<VisualsContext>().FindAnchorFor(owner)!);
            for (var drag = 0; drag < Drags; drag++)
            {
                var miss = place * screen - camera.WorldToScreenPoint(anchor.Position).AsVector2();
                if (miss.Length() < Near)
                    return;

                // Slowly, and at rest before letting go, so that the map does not glide on.
                var (from, to) = (screen / 2, screen / 2 + miss);
                game.Press(from);
                for (var frame = 1; frame <= 30; frame++)
                    game.Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, frame / 30f)));
                game.Run(0.5);
                game.Release(to);
                game.Run(1);
            }
        }

        /// <summary>Puts the camera on a building or quarter at once, without the drag that would close a panel.</summary>
        public void LookAt(GameEntity owner)
        {
            var place = owner.hasQuarterView
                ? owner.quarterView.QuarterView.Transform
                : game.Get<VisualsContext>().FindAnchorFor(owner)!;
            game.Get<CameraMove>().TargetByPosition(place.Position.ToXZ(), 0).Done();
            game.Step(2);
        }
    }

    /// <summary>The scene view or overlay of that class that is bound to the entity now, if any.</summary>
    public static TView? FindView<TView>(this VisualsContext visuals, GameEntity owner) where TView : class => visuals
        .EnumerateVisualsFor(owner)
        .SelectMany(visual =>
            Enumerable.Range(0, VisualsComponentsLookup.TotalComponents).Where(visual.HasComponent).Select(visual.GetComponent))
        .Select(component => component.GetType().GetField(nameof(ValueComponent<>.Value))?.GetValue(component))
        .OfType<TView>()
        .FirstOrDefault();
}
