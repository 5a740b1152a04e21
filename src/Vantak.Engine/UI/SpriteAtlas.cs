namespace Vantak.Engine;

/// <summary>A set of sprites by name. Names are case-sensitive.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public IEnumerable<string> Names => sprites.Keys;

    public Sprite? GetSprite(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    public void Add(string name, Sprite sprite)
    {
        sprite.Name = name;
        sprites[name] = sprite;
    }

    /// <summary>Adds every SVG file of a content folder under its bare name.</summary>
    public void AddFolder(string folder)
    {
        foreach (string name in ContentFiles.Names(folder, ".svg"))
        {
            Add(name, Sprite.FromSvg(() => ContentFiles.ReadText($"{folder}/{name}.svg")));
        }
    }
}
