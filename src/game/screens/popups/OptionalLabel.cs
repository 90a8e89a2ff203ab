namespace Views;

internal static class OptionalLabel
{
    /// <summary>Writes the text; without one the label is hidden, so that it takes no room.</summary>
    public static void ShowText(this Label label, string? text)
    {
        label.Text = text ?? "";
        label.Object.SetActive(!string.IsNullOrEmpty(text));
    }

    public static void ShowTerm(this Label label, string? term, params ReadOnlySpan<object?> arguments) =>
        label.ShowText(string.IsNullOrEmpty(term) ? null : Localization.Get(term, arguments));
}
