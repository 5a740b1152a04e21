namespace Vantak.Tools;

/// <summary>Builds the string table: the texts that code asks for by id, and those that rows point at, which get free ids.</summary>
internal sealed class StringTable(IEnumerable<(int Id, string English, string Chinese)> fixedTexts)
{
    private const int FirstRowText = StringData.STR_50001;
    private const int LastRowText = StringData.STR_59010;

    private readonly Dictionary<int, Phrase> byId =
        fixedTexts.ToDictionary(text => text.Id, text => new Phrase(text.English, text.Chinese));
    private readonly Dictionary<Phrase, int> rowTexts = [];

    /// <summary>The id of a row's text. Rows with the same text share it.</summary>
    public int Id(Phrase phrase)
    {
        if (!rowTexts.TryGetValue(phrase, out int id))
        {
            id = Enumerable.Range(FirstRowText, LastRowText - FirstRowText + 1).First(candidate => !byId.ContainsKey(candidate));
            rowTexts[phrase] = id;
            byId[id] = phrase;
        }

        return id;
    }

    public string[][] Columns() => [Column(phrase => phrase.Chinese), Column(phrase => phrase.English)];

    private string[] Column(Func<Phrase, string> language) =>
        [.. Enumerable.Range(0, StringData._ID_MAX).Select(id => byId.TryGetValue(id, out Phrase phrase) ? language(phrase) : "")];
}
