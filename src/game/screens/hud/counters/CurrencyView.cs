using System.Globalization;

namespace Views;

/// <summary>A balance at the top of the screen, with an optional button that leads to the shop.</summary>
public abstract class CurrencyView(Label text) : UIWindow
{
    private const float PunchDuration = 0.3f;
    private const float PunchStrength = 0.1f;

    // Swings as far in as out.
    private const int PunchSwings = 10;

    private Tween? _punch;
    private bool _buttonEnabled;

    public event Action? OnClickPlus;

    public Button? PlusButton { get; init; }

    /// <summary>Shown only while the plus button is enabled.</summary>
    public SceneObject? PlusButtonRoot { get; init; }

    /// <summary>The value's scale between punches.</summary>
    public Vector3 Scale { get; init; } = Vector3.One;

    public override bool IsModalWindow => false;

    public void SetValue(double value, bool shortString) =>
        Write(shortString ? value.ToShortString() : value.ToString(CultureInfo.InvariantCulture));

    public void SetValue(BigInteger value) => Write(value.ToShortString());

    public void SetButtonEnabled(bool enableClick)
    {
        _buttonEnabled = enableClick;
        PlusButtonRoot?.SetActive(enableClick);
        PlusButton?.Interactable = enableClick;
    }

    protected virtual void UpdateSize(Label label)
    {
    }

    protected override void OnCreated()
    {
        PlusButton?.Clicked += () =>
        {
            if (_buttonEnabled)
                OnClickPlus?.Invoke();
        };
        SetButtonEnabled(false);
    }

    private void Write(string value)
    {
        _punch?.Kill();
        text.Transform.LocalScale = Scale;
        _punch = text.Transform.PunchScale(Scale * PunchStrength, PunchDuration, PunchSwings).OnComplete(() => _punch = null);
        text.Text = value;
        UpdateSize(text);
    }
}

public sealed class SoftCurrencyView(Label text) : CurrencyView(text);

/// <summary>Shows its number in full, and widens for every digit after the third.</summary>
public sealed class HardCurrencyView(Label text, float minWidth, float digitWidth) : CurrencyView(text)
{
    private const int DigitsAtMinWidth = 3;

    protected override void UpdateSize(Label label)
    {
        label.UiRect.SetSize(Axis.Horizontal, minWidth + digitWidth * Math.Max(label.Text.Length - DigitsAtMinWidth, 0));
        label.UiRect.RebuildLayout();
    }
}
