namespace Views;

/// <summary>A window's title: a term that follows the language, or a text as it stands.</summary>
public sealed class TitleView(Label label, LocalizedLabel localized, string term = "") : Behaviour
{
    private string _term = term;

    public Label Label => label;

    public string TitleTerm
    {
        set
        {
            _term = value;
            ApplyTerm();
        }
    }

    public string TitleText
    {
        set
        {
            localized.Enabled = false;
            label.Text = value;
        }
    }

    public void ApplyTerm()
    {
        localized.Enabled = true;
        localized.Term = _term;
    }

    protected override void OnCreated()
    {
        if (_term.Length > 0)
            ApplyTerm();
    }
}
