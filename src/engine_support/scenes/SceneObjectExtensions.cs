/*
 * Adds helpers to scene objects and behaviours for placing them, finding components, walking the
 * hierarchy and removing or switching objects. The class holds no state, so results come from the
 * hierarchy as it stands when it is read. Component lookups differ in how they treat a miss:
 * GetExistingComponent throws, its form with a child name logs and returns null, and the
 * GetComponent family just returns null. Sequences such as EnumerateParents and ChildrenOfType are
 * lazy iterators that walk while the caller loops, and ChildrenToArray supplies the copy where a
 * loop may change the child list.
 */
using Mosslight.Engine.Ui;

namespace EngineSupport.Scenes;

/// <summary>Everyday operations on scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Sets the layer of the descendants too.</summary>
    public static void SetLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            child.SetLayer(layer);
    }

    /// <summary>Copies the world position and rotation and the local scale.</summary>
    public static void CopyPRS(this SceneObject target, SceneObject source) => target.AlignAs(source);

    /// <summary>
    /// Position and rotation are matched in world space but the scale is the local one, so under
    /// differently scaled parents the two objects can still differ in size.
    /// </summary>
    public static void AlignAs(this SceneObject target, SceneObject other, bool scale = true)
    {
        (target.Transform.Position, target.Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
        if (scale)
            target.Transform.LocalScale = other.Transform.LocalScale;
    }

    public static void ResetPRS(this SceneObject target, bool resetPos = true, bool resetRot = true, bool resetScale = true)
    {
        if (resetPos)
            target.Transform.LocalPosition = Vector3.Zero;
        if (resetRot)
            target.Transform.LocalRotation = Quaternion.Identity;
        if (resetScale)
            target.Transform.LocalScale = Vector3.One;
    }

    public static void AddChildResetPRS(
        this SceneObject parent, SceneObject child, bool resetPos = true, bool resetRot = true, bool resetScale = true)
    {
        // The parent is set first because ResetPRS writes local values, which are then relative to
        // the new parent: a full reset puts the child at the parent's origin.
        child.SetParent(parent);
        child.ResetPRS(resetPos, resetRot, resetScale);
    }

    public static void AddChildResetPRS(
        this SceneObject parent, Behaviour child, bool resetPos = true, bool resetRot = true, bool resetScale = true) =>
        parent.AddChildResetPRS(child.Object, resetPos, resetRot, resetScale);

    public static void SetLocalScale(this Transform transform, float s) => transform.LocalScale = new Vector3(s);

    /// <summary>
    /// Reads X alone, so it reverses SetLocalScale only for a uniform scale; (2, 3, 4) gives 2.
    /// </summary>
    public static float GetLocalScale(this Transform transform) => transform.LocalScale.X;

    /// <summary>
    /// A null target takes the same throwing path as a missing component; GetFullPath turns it into
    /// an empty path in the message.
    /// </summary>
    public static T GetExistingComponent<T>(this SceneObject? target) where T : class => target?.Get<T>() ??
        throw new InvalidOperationException($"{target.GetFullPath()}: required component not found: {typeof(T).Name}");

    /// <summary>
    /// The parentheses end the null-conditional chain, so a null behaviour still reaches the
    /// throwing lookup. Without them the whole expression would quietly yield null.
    /// </summary>
    public static T GetExistingComponent<T>(this Behaviour? component) where T : class =>
        (component?.Object).GetExistingComponent<T>();

    /// <summary>Unlike the form without a child, this only logs a miss.</summary>
    public static T? GetExistingComponent<T>(this SceneObject target, string childName) where T : class
    {
        var component = target.GetComponent<T>(childName);
        if (component is null)
            Log.Error($"{target.Name}: required component or child object not found: '{childName}'.{typeof(T).Name}");

        return component;
    }

    /// <summary>Looks on the descendant with that name or slash-separated path.</summary>
    public static T? GetComponent<T>(this SceneObject target, string childName) where T : class =>
        target.Find(childName)?.Get<T>();

    /// <summary>
    /// Same lookup as GetComponent with a child name: it finds the named descendant and does not
    /// search below it.
    /// </summary>
    public static T? GetComponentInChildren<T>(this SceneObject target, string childName) where T : class =>
        target.GetComponent<T>(childName);

    /// <summary>Starts at the parent.</summary>
    public static T? GetComponentInParent<T>(this SceneObject target) where T : class => target.Parent?.GetInParents<T>();

    /// <summary>Starts at the behaviour's own object.</summary>
    public static T? GetComponentInParent<T>(this Behaviour component) where T : class => component.Object.GetInParents<T>();

    public static T[] GetComponents<T>(this SceneObject target) where T : class => [.. target.GetAll<T>()];

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Behaviour, new() =>
        target.Get<T>() ?? target.Add<T>();

    public static void DisableComponent<T>(this SceneObject target) where T : Behaviour => target.Get<T>()?.Enabled = false;

    /// <summary>From the parent up to the root.</summary>
    public static IEnumerable<SceneObject> EnumerateParents(this SceneObject target)
    {
        for (var parent = target.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    /// <summary>
    /// Recurses to the root, where the null parent gives the empty string that ends the recursion.
    /// An object Hud under a root Main gives "/Main/Hud".
    /// </summary>
    public static string GetFullPath(this SceneObject? target) =>
        target is null ? "" : $"{target.Parent.GetFullPath()}/{target.Name}";

    public static string GetFullPath(this Behaviour? component) => (component?.Object).GetFullPath();

    /// <summary>One behaviour for each child that has one, depth first.</summary>
    public static IEnumerable<T> ChildrenOfType<T>(this SceneObject target, bool recursive = false) where T : class
    {
        // Loops over a copy, so the caller may reparent or destroy children between items. The
        // filter runs as each child is reached, which also skips one destroyed earlier in the same
        // loop.
        foreach (var child in target.ChildrenToArray().Where(child => !child.IsDestroyed))
        {
            if (child.Get<T>() is { } component)
                yield return component;

            // Runs even when the child itself has no match, so a component deeper down is still
            // found.
            foreach (var nested in recursive ? child.ChildrenOfType<T>(recursive) : [])
                yield return nested;
        }
    }

    /// <summary>The children leave at once and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject parent, Func<SceneObject, bool>? needRemoved = null)
    {
        // Needs the copy because SetParent(null) takes children out of the list being walked.
        // Without a predicate each child is removed.
        foreach (var child in parent.ChildrenToArray().Where(child => needRemoved?.Invoke(child) ?? true))
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static SceneObject[] ChildrenToArray(this SceneObject parent) => [.. parent.Children];

    /// <summary>The children by index, so that the loop may add to them.</summary>
    public static IEnumerable<SceneObject> AsEnumerable(this SceneObject parent)
    {
        // Count is read again on each pass, so added children are visited too. Removing the child
        // just returned moves the next one into its index, and the loop then passes over it.
        for (var i = 0; i < parent.Children.Count; i++)
            yield return parent.Children[i];
    }

    /// <summary>
    /// The last parent on the way up is the root; an object without a parent is its own root, and
    /// null gives null.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(target))]
    public static SceneObject? GetRootObject(this SceneObject? target) => target?.EnumerateParents().LastOrDefault(target);

    /// <summary>Searches every loaded scene, inactive objects included.</summary>
    public static List<T> FindObjectsOfTypeAll<T>() where T : class => [.. SceneManager.FindAll<T>(includeInactive: true)];

    /// <inheritdoc cref="FindObjectsOfTypeAll{T}"/>
    public static List<Behaviour> FindObjectsOfTypeAll(Type t) => FindObjectsOfTypeAll<Behaviour>().FindAll(t.IsInstanceOfType);

    public static void FillParent(this UiRect rect) => rect.Stretch();

    /// <summary>
    /// Accepts a null sequence and skips null or destroyed entries, so a list of references may
    /// outlive some of its objects.
    /// </summary>
    public static void SetActive(this IEnumerable<SceneObject?>? objects, bool isActive)
    {
        foreach (var target in objects ?? [])
            if (target is { IsDestroyed: false })
                target.SetActive(isActive);
    }
}
