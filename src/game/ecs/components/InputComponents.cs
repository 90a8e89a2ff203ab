namespace Ecs.Components.Input;

// These serve as events: systems react to their addition or replacement.

[Input, Unique]
public sealed class DragOnGameComponent : IComponent;

[Input, Unique]
public sealed class EditorTouchComponent : ValueComponent<Vector2>;

[Input, Unique]
public sealed class GroundTapComponent : ValueComponent<Vector2>;

[Input, Unique]
public sealed class TapOnGameComponent : ValueComponent<Vector2>;

[Input, Unique]
public sealed class TapOnHelicopterComponent : IComponent;
