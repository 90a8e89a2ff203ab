namespace Views;

/// <summary>A throbbing warning that income has dropped by a third or more.</summary>
public sealed class DecreasedIncomeView(Label text, Button button, Color colorAt30Percent, Color colorAt60Percent) : Behaviour
{
    private const float LeastShown = 0.3f;
    private const float MostShown = 0.6f;

    public event Action? OnClick;

    /// <param name="percent">The lost share, from 0 to 1.</param>
    public void Show(float percent)
    {
        percent = Math.Clamp(percent, 0f, MostShown);
        Object.SetActive(percent >= LeastShown);
        if (percent < LeastShown)
            return;

        text.Text = $"-{MathF.Round(percent * 100f)}%";
        text.Color = Color.Lerp(colorAt30Percent, colorAt60Percent, Maths.InverseLerp(LeastShown, MostShown, percent));
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnCreated()
    {
        button.Clicked += () => OnClick?.Invoke();
        Object.Add(new LoopingTween(transform => transform.TweenScale(1.2f, 0.5f)));
    }
}
