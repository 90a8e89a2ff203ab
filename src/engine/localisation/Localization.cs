using System.Globalization;

namespace Mosslight.Engine;

/// <summary>The game's texts, looked up by term in the player's language.</summary>
public static class Localization
{
    private const string LanguagePreference = "Localization.Language";

    public static event Action LanguageChanged
    {
        add => Current.LanguageChanged += value;
        remove => Current.LanguageChanged -= value;
    }

    /// <summary>In the order in which they were added; the first is the default.</summary>
    public static IReadOnlyList<string> Languages => Current.Languages.Keys;

    /// <summary>Remembered between runs. Setting a language that there are no terms for does nothing.</summary>
    public static string CurrentLanguage
    {
        get => Current.Languages.ContainsKey(Current.Chosen) || Languages.Count == 0 ? Current.Chosen : Languages[0];
        set
        {
            if (value == CurrentLanguage || !Current.Languages.ContainsKey(value))
                return;

            Current.Chosen = value;
            Preferences.SetString(LanguagePreference, value);
            Current.LanguageChanged?.Invoke();
        }
    }

    private static Terms Current => EngineRuntime.Current.Module<Terms>();

    public static void AddTerm(string language, string term, string text)
    {
        if (!Current.Languages.TryGetValue(language, out var texts))
            Current.Languages[language] = texts = [];
        texts[term] = text;
    }

    public static bool HasTerm(string term) => Find(term) is not null;

    /// <summary>An unknown term returns itself, so that a gap shows on screen and breaks nothing.</summary>
    public static string Get(string term) => Find(term) ?? term;

    /// <summary>Fills the text's {0}, {1}, ... with the arguments.</summary>
    public static string Get(string term, params ReadOnlySpan<object?> arguments) =>
        Find(term) is { } text ? string.Format(CultureInfo.InvariantCulture, text, arguments) : term;

    private static string? Find(string term) => Current.Languages.GetValueOrDefault(CurrentLanguage)?.GetValueOrDefault(term);

    private sealed class Terms : EngineModule
    {
        public OrderedDictionary<string, Dictionary<string, string>> Languages { get; } = [];
        public string Chosen { get; set; } = Preferences.GetString(LanguagePreference, "English");
        public Action? LanguageChanged { get; set; }
    }
}
