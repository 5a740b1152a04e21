/*
 * Gives the asset paths of sound and music clips. Interface sounds and two music tracks are
 * constants, while the methods append the caller's area, clip or layer name, unchanged, to a
 * folder prefix. Area music shares its folder with the menu and replay tracks.
 */
namespace Vantak.Content;

/// <summary>Asset paths of the clips that scenes and screens ask for.</summary>
public static class SoundPaths
{
    public const string Click = "Sounds/UI/Click";
    public const string Back = "Sounds/UI/Back";
    public const string Open = "Sounds/UI/Open";
    public const string Close = "Sounds/UI/Close";
    public const string Deny = "Sounds/UI/Deny";
    public const string Coin = "Sounds/UI/Coin";
    public const string Reward = "Sounds/UI/Reward";
    public const string Star = "Sounds/UI/Star";
    public const string Upgrade = "Sounds/UI/Upgrade";
    public const string LuckyHit = "Sounds/UI/LuckyHit";
    public const string StartGame = "Sounds/UI/StartGame";
    public const string Loading = "Sounds/UI/Loading";
    public const string MenuMusic = "Music/Menu";
    public const string ReplayMusic = "Music/Replay";

    /// <param name="area">Harbour, Downtown, Coast, Mountain or Neon.</param>
    public static string RaceMusic(string area) => "Music/" + area;

    /// <inheritdoc cref="RaceMusic"/>
    public static string Ambience(string area) => "Sounds/Ambience/" + area;

    /// <summary>
    /// The name becomes the last part of the path: "Skid" gives "Sounds/Race/Skid".
    /// </summary>
    public static string Race(string name) => "Sounds/Race/" + name;

    /// <summary>
    /// Takes one layer of the engine sound per call.
    /// </summary>
    public static string Engine(string layer) => "Sounds/Engine/" + layer;
}
