/*
 * Fills a notice with a title, message and button caption, and passes confirm clicks to
 * ConfirmClick.
 */
namespace Views;

public sealed class SystemDialogView(Label message, Button confirmButton, Label buttonLabel) : NoticeView
{
    public Action? ConfirmClick { get; set; }

    public Button ConfirmButton => confirmButton;

    public string Text => message.Text;

    public void SetData(string title, string text, string buttonText, bool enableClose)
    {
        TitleText = title;
        message.Text = text;
        buttonLabel.Text = buttonText;
        CloseEnabled = enableClose;
        // Comes last, because the new texts can change the sizes the layout depends on.
        UiRect.RebuildLayout();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        confirmButton.Clicked += () => ConfirmClick?.Invoke();
    }
}
