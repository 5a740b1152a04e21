using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Pieces that several race screens share.</summary>
internal static class RaceWidgets
{
    /// <summary>The smoked glass that the display's figures stand on.</summary>
    public static Color Smoke { get; } = Theme.Ink.WithAlpha(0.66f);

    public static Shape HudPlate { get; } = Theme.Slanted(new Shape { Fill = Smoke, Border = Theme.Line, BorderWidth = 1.5f });

    /// <summary>A strip of colour that fades out at both ends.</summary>
    public static Image Band(Color color, params IEnumerable<Component?> children) =>
        Picture("band", "band").Set(band => band.Fit = SpriteFit.Stretch).Tinted(color).With(children);

    /// <summary>A dark band between two coloured hairlines.</summary>
    public static Image Banner(Color accent, params IEnumerable<Component?> children) =>
        Band(Theme.Ink.WithAlpha(0.84f), Band(accent).Along(Align.Top, 4), Band(accent).Along(Align.Bottom, 4)).With(children);

    /// <summary>Holds a layout made for the reference screen together in the middle of a wider or taller one.</summary>
    public static RectTransform Stage(params IEnumerable<Component?> children) =>
        Group("stage", children)
            .Sized(Canvas.ReferenceResolution.X - (2 * Theme.Margin), Canvas.ReferenceResolution.Y - (2 * Theme.Margin));

    /// <summary>A line of a list of rewards: what it is for at the left, what it pays at the right.</summary>
    public static UIModule RewardLine(string name, string reason, string icon, float width, params IEnumerable<Component?> rewards) =>
        Module(name, Plate(Theme.Strip,
            Icon(icon, 40).Tinted(Theme.Action).At(Align.Left, 40),
            Label(reason, Theme.Subheading).At(Align.Left, 104),
            Row(Align.Right, 4 * Theme.Gap, rewards).Stretched(0, 0, 48, 0))).Sized(width, 88);

    public static RowLayout Coins(string label) => Reward(Icon("ico_coinColor", 52), label);

    public static RowLayout SkillPoints(string label) => Reward(Icon("ico_gradeColor", 52), label);

    public static RowLayout Reward(Image icon, string label) =>
        Row(Align.Left, Theme.Gap, icon, Label(label, "", Theme.Number)).Sized(210, 56);

    /// <summary>The keys of a race, as a row of hints.</summary>
    public static RowLayout DrivingKeys() => Row(Align.Center, 6 * Theme.Gap,
        KeyHint(SteeringKeyCaps(), "Steer"),
        KeyHint(KeyCaps(RaceKeys.Deed.Brake), "Brake, drift"),
        KeyHint(KeyCaps(RaceKeys.Deed.Nitro), "Nitro"),
        KeyHint("C", "Camera"),
        KeyHint("Esc", "Pause"));
}
