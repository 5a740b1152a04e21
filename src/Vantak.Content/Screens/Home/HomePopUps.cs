/*
 * Registers three pop-ups, whose components are built anew when the lambdas run. The two that ask
 * for a rating share Question and differ in title, picture, text and buttons. The grade-up dialog
 * is built by GradeUp, which sets the old and new grade side by side through Grade; there a Watch
 * derives the badge from the level's text.
 */
using static Vantak.Content.Ui;
using static Vantak.PopGradeUpUIData;

namespace Vantak.Content;

/// <summary>The grade-up pop-up and the two that ask for a rating.</summary>
internal static class HomePopUps
{
    public static void Register()
    {
        RegisterScreen<PopGradeUp>(static _ => [Part(PartMask, Dimmer()), Part(PartCenter, GradeUp())]);
        RegisterScreen<PopLike>(static _ => Question("Enjoying Vantak?", Icon("heart", 144).Tinted(Theme.Danger).Pulsing(),
            "We would love to know how the racing feels.",
            TextButton("btnFeedback", Theme.Secondary, "Not really", "mail"),
            TextButton("btnOk", Theme.Primary, "Love it", "like")));
        RegisterScreen<PopRate>(static _ => Question("Rate Vantak", Run(104, 12, Each(1, 5, _ => Star("star", 104))),
            "A rating takes a moment and helps other drivers find the game.",
            TextButton("btnCancel", Theme.Dismiss, "Later"),
            TextButton("btnOk", Theme.Primary, "Rate")));
    }

    /// <summary>
    /// The caller makes both buttons and so decides their names and styles; the name of the close
    /// button is fixed here.
    /// </summary>
    private static Component?[] Question(string title, Component picture, string text, Button no, Button yes) =>
    [
        Dimmer(),
        Dialog("question", new Vector2(1040, 600), Label(title, Theme.Heading), "btnClose",
            Group("picture", picture).Along(Align.Top, 192),
            Paragraph("text", text, Theme.Body, Align.Center).Along(Align.Top, 96, 200),
            Row(Align.Bottom, 3 * Theme.Gap, no, yes)),
    ];

    /// <summary>
    /// The first grade is small and muted, the second large and bright, with the burst at the same
    /// x of 200 behind it. The grades take the top 360 and the privileges start at 392, so a taller
    /// group of grades needs that inset raised. The first privilege line is named TxtContent,
    /// unlike the other two.
    /// </summary>
    private static Image GradeUp() => Dialog("gradeUp", new Vector2(1080, 912), Label(TxtTitle, "Grade up", Theme.Heading), BtnClose,
        Group("grades",
            Burst(Theme.Action, 520).Named(ImgGradeIconEfx2).At(Align.Center, 200, 48),
            Grade(ImgGradeIcon1, TxtGradeLevel1, TxtGradeName1, 168, Theme.Muted).At(Align.Center, -240),
            Icon("forward", 64).Tinted(Theme.Action).At(Align.Center, -40, 40).Bobbing(8, 0, 0.9f),
            Grade(ImgGradeIcon2, TxtGradeLevel2, TxtGradeName2, 256, Theme.Bright).At(Align.Center, 200)).Along(Align.Top, 360),
        Column(Align.Top, Theme.Gap, Privilege(
            "crown", TxtContent), Privilege("nitro", TxtPrivilegesA2), Privilege("video", TxtPrivilegesA3))
            .Stretched(0, 392, 0, 0),
        Pressable(BtnAdv, Theme.Positive, Row(Align.Center, 2 * Theme.Gap,
            Icon("video", 40).Tinted(Theme.Positive.Ink),
            Caption(TxtOkText, "Watch for coins", Theme.Positive),
            Caption(TxtMultiple, "", Theme.Positive))).At(Align.Bottom, 0, 0, 560, Theme.ButtonHeight));

    private static RectTransform Grade(string badgeName, string levelName, string titleName, float size, Color ink)
    {
        // This label starts as "1" and not empty because the Watch below runs int.Parse on its
        // text, which throws on anything but a whole number. Whatever writes to it must keep to
        // digits.
        Text level = Label(levelName, "1", Theme.Subheading.In(ink));
        Image badge = Icon(badgeName, null, size).At(Align.Center, 0, 48);
        // The badge follows the level's text, so setting its sprite elsewhere would not last. A
        // text of "3" picks ico_grade2, since the sprites count from 0; levels outside 1 to 10 are
        // held to the nearest end.
        return Group("grade",
                badge,
                Run(36, Theme.Gap, Label("Grade", Theme.Subheading.In(ink)), level).At(Align.Bottom, 0, 48),
                Label(titleName, "", Theme.Body.In(ink), Align.Center).Along(Align.Bottom, 40))
            .Sized(360, 360).Having(new Watch(() => badge.Sprite = GradeBadges.Of(int.Parse(level.Value))));
    }

    private static Image Privilege(string icon, string name) => Plate(Theme.Well,
        Icon(icon, 36).Tinted(Theme.Nitro).At(Align.Left, 36),
        Label(name, "", Theme.Body).Stretched(96, 0, 32, 0)).Sized(720, 64);
}
