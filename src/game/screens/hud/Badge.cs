/*
 * Keeps the count behind a badge and shows the mark while the count is above zero. The base class
 * decides when to show or hide and announces counts through OnChangeCountBadges; BadgeController
 * scales the icon between 0 and 1 and uses that event to write its optional label.
 */
namespace Views;

public interface IBadge
{
    void SetCount(int count);

    void Remove(int count);

    void RemoveAll();
}

/// <summary>A mark on a button that says there is something new behind it.</summary>
public abstract class Badge : Behaviour, IBadge
{
    private int _count;

    public event Action<int>? OnChangeCountBadges;

    public virtual void SetCount(int count)
    {
        _count = count;
        SetState(count > 0);
    }

    /// <summary>
    /// Showing leaves the count alone, so SetState(true) on a fresh badge reports 0; hiding resets
    /// it first.
    /// </summary>
    public void SetState(bool isActive)
    {
        if (isActive)
            ShowBadge();
        else
            RemoveAll();
        OnChangeCountBadges?.Invoke(_count);
    }

    public virtual void Remove(int count)
    {
        _count -= count;
        if (_count <= 0)
            RemoveAll();
    }

    public virtual void RemoveAll()
    {
        _count = 0;
        HideBadge();
        OnChangeCountBadges?.Invoke(0);
    }

    protected abstract void ShowBadge();

    protected abstract void HideBadge();
}

public sealed class BadgeController(SceneObject badgeIcon, Label? text = null) : Badge
{
    private const float ScaleDuration = 0.3f;

    /// <summary>
    /// The scale last asked for, not the present one, so repeating it leaves a running tween alone.
    /// Null lets the first call through.
    /// </summary>
    private float? _goal;

    protected override void ShowBadge() => ScaleTo(1f);

    protected override void HideBadge() => ScaleTo(0f);

    protected override void OnCreated()
    {
        if (text != null)
            OnChangeCountBadges += count => text.Text = $"{count}";
        HideBadge();
    }

    // The state is set again at every change of the balance.
    private void ScaleTo(float scale)
    {
        if (_goal == scale)
            return;

        _goal = scale;
        Tween.KillAll(badgeIcon.Transform);
        badgeIcon.Transform.TweenScale(scale, ScaleDuration);
    }
}
