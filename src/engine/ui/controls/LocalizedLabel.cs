namespace Mosslight.Engine.Ui;

/// <summary>While it is enabled, keeps the label on the same object showing a term in the player's language.</summary>
public sealed class LocalizedLabel : Behaviour
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Localize();
        }
    } = "";

    public void Localize()
    {
        if (Enabled && Term.Length > 0 && Object.Get<Label>() is { } label)
            label.Text = Localization.Get(Term);
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Localize;
}
