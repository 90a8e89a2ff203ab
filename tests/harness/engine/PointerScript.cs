using Mosslight.Engine;
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Scenes;
using Mosslight.Engine.Ui;

namespace Mosslight.Harness;

/// <summary>Plays the pointer through the real input path.</summary>
public static class PointerScript
{
    private const int DragFrames = 10;
    private const int MaxWheelTurns = 50;

    extension(TestEngine engine)
    {
        /// <summary>
        /// Clicks a view where it is on screen: the first button at or below it, or else the view itself. Fails when that is
        /// hidden, covered or locked. The hole of a lock screen counts as the thing under it.
        /// </summary>
        public void Tap(Behaviour view)
        {
            engine.WaitForClicks(view);
            engine.Tap(PlaceOf(view));
        }

        /// <summary>
        /// Moves the pointer away and pauses, as a player going to click something new would, while a view lets the last clicks
        /// pass it by.
        /// </summary>
        public void WaitForClicks(Behaviour view)
        {
            var target = view.Object.GetInChildren<Button>()?.Object ?? view.Object;
            if (PointerDispatcher.IsHeldOff(target, FindPlace(view)))
                engine.Send(new InputEvent(InputKind.PointerMove, Vector2.Zero));
            engine.RunUntil(() => !PointerDispatcher.IsHeldOff(target, FindPlace(view)), limitSeconds: 2);
        }

        public void Tap(Vector2 screenPoint)
        {
            engine.Press(screenPoint);
            engine.Release(screenPoint);
        }

        /// <summary>Keeps the pointer down on a view for a time, then lets go.</summary>
        public void Hold(Behaviour view, double seconds)
        {
            var point = PlaceOf(view);
            engine.Press(point);
            engine.Run(seconds);
            engine.Release(point);
        }

        public bool CanTap(Behaviour view) => Obstacle(view, out _) == null;

        public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
        {
            engine.Press(from);
            for (var frame = 1; frame <= frames; frame++)
                engine.Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames)));
            engine.Release(to);
        }

        /// <param name="by">In screen pixels.</param>
        public void Drag(UiBehaviour view, Vector2 by)
        {
            UiLayout.Flush();
            engine.Drag(view.UiRect.ScreenCenter, view.UiRect.ScreenCenter + by);
        }

        /// <summary>Turns the wheel over the list that holds a view until the view's middle has come to rest in sight.</summary>
        public void ScrollTo(UiBehaviour view)
        {
            var list = view.Object.GetInParents<ScrollView>()!.UiRect;
            var reach = (list.LocalToScreen(list.Rect.Max).Y - list.ScreenCenter.Y) * 0.9f;
            for (var turns = 0; turns < MaxWheelTurns && MathF.Abs(Offset()) > reach; turns++)
            {
                engine.Wheel(list.ScreenCenter, 2f * MathF.Sign(Offset()));
                engine.Run(1.2);
            }

            float Offset() => view.UiRect.ScreenCenter.Y - list.ScreenCenter.Y;
        }

        public void Wheel(Vector2 screenPoint, float notches) =>
            engine.Send(new InputEvent(InputKind.Wheel, screenPoint, Wheel: notches));

        public void Press(Vector2 screenPoint) => engine.Send(new InputEvent(InputKind.PointerDown, screenPoint));

        public void Release(Vector2 screenPoint) => engine.Send(new InputEvent(InputKind.PointerUp, screenPoint));
    }

    /// <summary>Where a click would reach the view now, if anywhere.</summary>
    public static Vector2? FindPlace(Behaviour view) => Obstacle(view, out var point) == null ? point : null;

    private static Vector2 PlaceOf(Behaviour view) => Obstacle(view, out var point) is { } obstacle
        ? throw new InvalidOperationException($"'{view.Object.Name}' cannot be tapped: it is {obstacle}.")
        : point;

    private static string? Obstacle(Behaviour view, out Vector2 point)
    {
        point = default;
        UiLayout.Flush();
        var button = view.Object.GetInChildren<Button>();
        var target = button?.Object ?? view.Object;
        if (!target.ActiveInHierarchy)
            return "not active";
        if (button is { AcceptsClicks: false })
            return "locked";

        point = target.Get<UiRect>()?.ScreenCenter ??
                Camera.Main!.WorldToScreenPoint(target.GetInChildren<BoxCollider>()?.Bounds.Center ?? target.Transform.Position)
                    .AsVector2();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return "off screen";

        var hit = PointerDispatcher.ObjectAt(point);
        var receiver = PointerDispatcher.HandlerOf<IPointerClickHandler>(hit);
        var arrives = button == null ? hit?.IsWithin(target) == true : receiver == target;
        if (arrives || receiver?.Get<EventTrigger>() != null)
            return null;
        return hit == null ? "out of the pointer's reach" : $"covered by '{hit.Name}'";
    }
}
