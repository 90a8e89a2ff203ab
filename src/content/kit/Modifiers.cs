namespace Mosslight.Content.Kit;

/// <summary>Adjusts an element in the middle of a tree. All but <c>With</c> return the element.</summary>
public static class Modifiers
{
    extension(UiRect element)
    {
        /// <summary>Adds the view that drives the element, and returns the view.</summary>
        public T With<T>(T view) where T : Behaviour => element.Object.Add(view);

        public UiRect Also(Behaviour behaviour) => element.Also<Behaviour>(behaviour, out _);

        public UiRect Also<T>(T behaviour, out T added) where T : Behaviour
        {
            added = element.With(behaviour);
            return element;
        }

        public UiRect As(out UiRect rect) => rect = element;

        /// <summary>Hands out the element's object, for a view that switches it on and off.</summary>
        public UiRect AsObject(out SceneObject owner)
        {
            owner = element.Object;
            return element;
        }

        public UiRect Named(string name) => element.Apply(_ => element.Object.Name = name);

        public UiRect Inactive() => element.Apply(_ => element.Object.SetActive(false));

        public UiRect Holding(params IEnumerable<UiRect> children)
        {
            foreach (var child in children)
                element.AddChild(child);
            return element;
        }

        public UiRect Sized(float width, float height) => element.Width(width).Height(height);

        public UiRect Width(float width) =>
            element.Apply(rect => (rect.WidthSizing, rect.SizeDelta) = (Sizing.Fixed, rect.SizeDelta with { X = width }));

        public UiRect Height(float height) =>
            element.Apply(rect => (rect.HeightSizing, rect.SizeDelta) = (Sizing.Fixed, rect.SizeDelta with { Y = height }));

        /// <summary>Takes the width that its row, column or grid has to spare.</summary>
        public UiRect Fill(float weight = 1f) =>
            element.Apply(rect => (rect.WidthSizing, rect.FillWeight) = (Sizing.Fill, weight));

        public UiRect FillHeight() => element.Apply(rect => rect.HeightSizing = Sizing.Fill);

        /// <summary>Is as wide as what it holds.</summary>
        public UiRect Hug() => element.Apply(rect => rect.WidthSizing = Sizing.Hug);

        public UiRect AtLeast(float width = 0f, float height = 0f) =>
            element.Apply(rect => rect.MinSize = new Vector2(width, height));

        public UiRect AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            element.Apply(rect => rect.MaxSize = new Vector2(width, height));

        public UiRect Padded(Insets padding) => element.Apply(rect => GroupOf(rect).Padding = padding);

        public UiRect Spaced(float gap) => element.Apply(rect => GroupOf(rect).Spacing = gap);

        /// <summary>Gathers a group's children at a side or corner; see <see cref="Anchor"/>.</summary>
        public UiRect Aligned(Vector2 anchor) => element.Apply(rect => GroupOf(rect).Alignment = anchor);

        /// <summary>Leaves the layout and sits inside its parent against a side or corner, moved by an offset.</summary>
        public UiRect Pin(Vector2 anchor, float x = 0f, float y = 0f) => element.Pin(anchor, anchor, x, y);

        /// <summary>
        /// Leaves the layout and puts its own <paramref name="pivot"/> on its parent's <paramref name="anchor"/>.
        /// </summary>
        public UiRect Pin(Vector2 anchor, Vector2 pivot, float x = 0f, float y = 0f)
        {
            element.IgnoreLayout = true;
            if (element.WidthSizing == Sizing.Fill)
                element.WidthSizing = Sizing.Hug;
            element.SetAnchors(anchor, anchor);
            (element.Pivot, element.AnchoredPosition) = (pivot, new Vector2(x, y));
            return element;
        }

        /// <summary>Leaves the layout and covers its parent, less the margins.</summary>
        public UiRect Cover(Insets margins = default)
        {
            (element.IgnoreLayout, element.WidthSizing, element.HeightSizing) = (true, Sizing.Fixed, Sizing.Fixed);
            element.Stretch(margins);
            return element;
        }

        /// <summary>Puts one of the <see cref="Surfaces"/> behind the element; it stops the pointer.</summary>
        public UiRect On(Sprite surface) => element.On(surface, out _);

        public UiRect On(Sprite surface, out Image image) =>
            element.Also(
                new Image { Sprite = surface, Type = surface.HasBorder ? ImageType.Sliced : ImageType.Simple }, out image);

        public UiRect Tinted(Color color) => element.Apply(rect => rect.Object.Get<Graphic>()!.Color = color);

        /// <summary>Lets the pointer pass through the element and all that it holds.</summary>
        public UiRect ClickThrough() => element.Also(new UiRaycaster { Enabled = false });

        public UiRect Rotated(float degrees) =>
            element.Apply(rect => rect.Transform.LocalRotation = Maths.Euler(0f, 0f, degrees));

        public UiRect Pulsing(float scale = 1.1f, float seconds = 0.6f) =>
            element.Also(new LoopingTween(transform => transform.TweenScale(scale, seconds).SetEase(Ease.InOutSine)));

        public UiRect Spinning(float secondsPerTurn = 14f) => element.Also(new LoopingTween(
            transform => Tween.Value(0f, -360f, secondsPerTurn, angle => transform.LocalRotation = Maths.Euler(0f, 0f, angle))
                .SetEase(Ease.Linear),
            LoopType.Restart));

        /// <summary>Makes the element something that is shown and hidden; every window's root needs this.</summary>
        public UiRect AsView(ViewTransition? transition = null, bool startsHidden = true) =>
            element.Also(new UiView { Transition = transition ?? ViewTransition.Fade, StartsHidden = startsHidden });

        /// <summary>Makes any element a button that clicks and gives way when pressed.</summary>
        public UiRect Pressable(out Button button, Sprite? disabledSurface = null)
        {
            var target = element.Object.Get<Image>() ?? element.With(new Image { Color = Color.Clear });
            target.RaycastTarget = true;
            return element.Also(
                new Button { TargetGraphic = target, DisabledSprite = disabledSurface, ClickSound = ("General", "button") },
                out button);
        }

        private UiRect Apply(Action<UiRect> change)
        {
            change(element);
            return element;
        }
    }

    private static LayoutGroup GroupOf(UiRect element) =>
        element.Object.Get<LayoutGroup>() ?? throw new InvalidOperationException($"'{element.Object.Name}' arranges nothing.");
}
