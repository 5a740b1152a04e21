using System.Collections.Concurrent;

namespace Vantak.Content;

/// <summary>The tracks of content/tracks: the file 101.json is the scene "Track101". It may be used from any thread.</summary>
public static class TrackCatalog
{
    private const string Folder = "tracks";
    private const string ScenePrefix = "Track";

    private static readonly ConcurrentDictionary<string, TrackLayout> Layouts = new();

    public static IReadOnlyList<string> SceneNames => ContentFiles.Names(Folder, ".json").ConvertAll(name => ScenePrefix + name);

    /// <exception cref="TrackException">The track's file is refused.</exception>
    public static TrackLayout Get(string sceneName) => Layouts.GetOrAdd(sceneName, Read);

    private static TrackLayout Read(string sceneName)
    {
        string path = $"{Folder}/{sceneName.Replace(ScenePrefix, string.Empty)}.json";
        return TrackReader.Read(sceneName, "content/" + path, ContentFiles.ReadText(path));
    }
}
