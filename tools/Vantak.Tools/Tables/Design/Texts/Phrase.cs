namespace Vantak.Tools;

/// <summary>A text in both languages of the string table.</summary>
internal readonly record struct Phrase(string English, string Chinese)
{
    public static implicit operator Phrase((string English, string Chinese) pair) => new(pair.English, pair.Chinese);
}
