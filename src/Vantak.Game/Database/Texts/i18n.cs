namespace Vantak;

/// <summary>The localised texts, by the ids of <see cref="StringData"/>.</summary>
public static class i18n
{
    private const string EndOfColour = "[-]";

    private static string[][]? datas;
    private static int currentLanguage = -1;

    public enum LanguageEnum
    {
        Chinese = 0,
        English = 1,
        Default = English,
    }

    /// <summary>The column in use, or -1 before the first lookup. A value above the last column is ignored.</summary>
    public static int CurrentLanguage
    {
        get => currentLanguage;
        set => currentLanguage = value < StringData._LANGUAGE_COUNT ? value : currentLanguage;
    }

    /// <summary>Chooses English, whatever the system's language.</summary>
    public static void InitCurrentLanguage() => currentLanguage = (int)LanguageEnum.Default;

    /// <summary>The text with its colour markup converted. A failed load throws, and the next lookup tries again.</summary>
    public static string GetString(int id)
    {
        if (currentLanguage < 0)
        {
            InitCurrentLanguage();
        }

        datas ??= VEVedi.GetRows<string[]>(nameof(StringData));
        return ReCodeString(datas[currentLanguage][id]);
    }

    /// <summary>Turns <c>[rrggbb]text[-]</c> into colour tags. A text without <c>[-]</c> keeps its brackets.</summary>
    public static string ReCodeString(string text) =>
        text.Contains(EndOfColour) ? text.Replace(EndOfColour, "</color>").Replace("[", "<color=#").Replace("]", ">") : text;
}
