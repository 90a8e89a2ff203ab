/*
 * Asks one yes-or-no question at a time. Show stores the callback, and the buttons, the close view
 * and the back key all lead to Answer, which hides the window and passes the answer on once. The
 * stored callback doubles as the open state.
 */
namespace Mosslight.Content.Services;

/// <summary>Closing the dialog in any way, the back key included, answers no.</summary>
public sealed class ConfirmationDialogView(UiView window, CloseableView close) : Behaviour, IConfirmationDialog
{
    private Action<bool>? _answered;

    public required TitleView Title { get; init; }
    public required Label Message { get; init; }
    public required Button Yes { get; init; }
    public required Label YesText { get; init; }
    public required Button No { get; init; }
    public required Label NoText { get; init; }

    public bool IsOpen => _answered is not null;

    public void Show(Confirmation question, Action<bool> answered)
    {
        // A question still open gets its no before the new one takes its place.
        Answer(false);
        _answered = answered;
        (Title.TitleText, Message.Text, YesText.Text, NoText.Text) =
            (question.Title, question.Message, question.Yes, question.No);
        window.Show();
    }

    protected override void OnCreated()
    {
        Yes.Clicked += () => Answer(true);
        No.Clicked += () => Answer(false);
        close.CloseClick += () => Answer(false);
    }

    protected override void Update()
    {
        // IsOpen is tested first, so a closed dialog does not take the back key.
        if (IsOpen && Input.TakeBack())
            Answer(false);
    }

    private void Answer(bool agreed)
    {
        if (_answered is not { } answered)
            return;

        // Cleared before the callback runs, so that the callback may call Show for a next
        // question.
        _answered = null;
        window.Hide();
        answered(agreed);
    }
}
