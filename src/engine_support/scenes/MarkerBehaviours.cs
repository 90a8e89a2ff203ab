namespace EngineSupport.Scenes;

public sealed class DestroyOnCreate : Behaviour
{
    protected override void OnCreated() => Object.Destroy();
}

/// <summary>Makes its object survive the loading of other scenes.</summary>
public sealed class DontDestroyObject : Behaviour
{
    protected override void OnCreated() => Object.MakePersistent();
}

/// <summary>How an authoring tool should mark this object. It does nothing in the game.</summary>
public sealed class GizmoView : Behaviour
{
    public float Size { get; init; } = 1f;
    public string Text { get; init; } = "";
    public bool Wireframe { get; init; } = true;
    public bool SelectedOnly { get; init; } = true;
    public bool ShowAxes { get; init; }
    public Color Color { get; init; } = new(1f, 1f, 0f);
}

/// <summary>Which templates an authoring tool should lay out here. It does nothing in the game.</summary>
public sealed class EditorTemplatesPreview : Behaviour
{
    public string? SourceFolder { get; init; }
    public bool IncludeSubFolders { get; init; } = true;
    public Vector2 Grid { get; init; } = new(5f, 5f);
}
