namespace Mosslight.Engine.Scenes;

/// <summary>A named recipe that builds a fresh object every time.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    public string Name => name;

    public SceneObject InstantiateObject(SceneObject? parent = null) => EngineRuntime.Current.Scenes.RunRecipe(() =>
    {
        var root = recipe();
        root.Name = name;
        root.SetParent(parent);
        return root;
    });

    /// <summary>The behaviour by which the template is known, on one of its copies.</summary>
    public virtual Behaviour? BehaviourOf(SceneObject copy) => null;

    public override string ToString() => name;
}

/// <summary>A template known by a behaviour on its root object.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().Object) where T : Behaviour
{
    public T Instantiate(SceneObject? parent = null) => BehaviourOf(InstantiateObject(parent));

    public override T BehaviourOf(SceneObject copy) => copy.Get<T>()!;
}
