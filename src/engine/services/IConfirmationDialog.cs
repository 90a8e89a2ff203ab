namespace Mosslight.Engine.Services;

/// <summary>A yes-or-no question shown above everything else. A new question answers one that is still open with no.</summary>
public interface IConfirmationDialog
{
    void Show(Confirmation question, Action<bool> answered);
}

/// <summary>The texts of a question, already translated.</summary>
public sealed record Confirmation(string Title, string Message, string Yes, string No);
