namespace Vantak.Content;

/// <summary>The 3D texts of a race: the banners over the start line and the digits of the countdown.</summary>
internal static class RaceTexts
{
    private const string Folder = "Templates/Font/";
    private const float BannerHeight = 2.3f;
    private const float DigitHeight = 1.15f;

    /// <summary>Metres by which a banner is raised so that the chase camera passes under it.</summary>
    private const float BannerLift = 1.3f;

    private static readonly List<Lazy<Mesh>> Meshes = [];

    public static void Register()
    {
        var gold = new BlockLetters(BannerHeight, Color.Hex(0xFFE873), TrackSignColors.Ember);
        var silver = new BlockLetters(BannerHeight, Color.White, Color.Hex(0x8FDFFF));
        Banner("GO", "GO!", new BlockLetters(BannerHeight, Color.Hex(0xD5FFE4), TrackSignColors.Time));
        Banner("LAP2", "LAP 2", silver);
        Banner("LAP3", "LAP 3", silver);
        Banner("Finish", "FINISH", gold);
        Digit("THREE", "3", new BlockLetters(DigitHeight, Color.Hex(0xFFB3BE), TrackSignColors.Danger));
        Digit("TWO", "2", gold with { Height = DigitHeight });
        Digit("ONE", "1", new BlockLetters(DigitHeight, Color.Hex(0xD5FFE4), TrackSignColors.Time));
    }

    /// <summary>Builds the letters while a track loads, so that showing them costs no frame of the race.</summary>
    public static void Prepare() => Meshes.ForEach(mesh => _ = mesh.Value);

    /// <summary>A banner is hung turned round, so its template reads from +z.</summary>
    private static void Banner(string name, string text, BlockLetters style) =>
        Register(name, 180, () => style.ToMesh(text, Vector3.Up * BannerLift));

    private static void Digit(string name, string text, BlockLetters style) =>
        Register(name, 0, () => style.ToMesh(text, Vector3.Down * DigitHeight / 2));

    private static void Register(string name, float yaw, Func<Mesh> build)
    {
        var mesh = new Lazy<Mesh>(build);
        Meshes.Add(mesh);
        Assets.RegisterTemplate(Folder + name, root =>
            root.AddShape("Letters", mesh.Value, TrackSignMaterials.Solid).Transform.LocalEulerAngles = new Vector3(0, yaw, 0));
    }
}
