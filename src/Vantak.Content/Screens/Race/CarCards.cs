/*
 * Builds two cards that stand in the world, one for a racer's place and one for a drift score.
 * Each Build method makes the widgets, hands them to a RacerCard or a DriftCard through its
 * fields, and has Face hang them on a canvas under the root. The script component is added last,
 * when its fields are filled and its widgets are in place.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The cards that float over cars. A car turns its card's front, +z, to the camera.</summary>
internal static class CarCards
{
    /// <summary>
    /// At this scale a tag 150 units wide measures 1.35 metres, and one of 380 measures 3.42.
    /// </summary>
    private const float RacerMetresPerUnit = 0.009f;
    private const float DriftMetresPerUnit = 0.0034f;

    public static void BuildRacerCard(SceneObject root)
    {
        var card = new RacerCard
        {
            txtRankCareer = Label("rank", "", Theme.NumberLarge),
            txtRankCareerTH = Label("suffix", "", Theme.Subheading),
            txtRankOnline = Label("rank", "", Theme.NumberLarge),
            txtRankOnlineTH = Label("suffix", "", Theme.Subheading),
            imgUserIconOnline = Avatar("portrait", 64),
            txtPlayerNameOnline = NameLabel("name", Theme.Subheading.Shadowed),
            txtDistance = Label("distance", "", Theme.Number.In(Theme.Action)),
        };
        Image career = Tag(Theme.Line, 150, Row(Align.Center, 2, card.txtRankCareer, card.txtRankCareerTH));
        // The name is placed 84 above the bottom of a tag 76 high, so it floats 8 over the top
        // edge.
        Image boss = Tag(Theme.Danger, 380,
            Row(Align.Center, Theme.Gap, card.imgUserIconOnline, card.txtRankOnline, card.txtRankOnlineTH, card.txtDistance),
            card.txtPlayerNameOnline.At(Align.Bottom, 0, 84)).Hidden();
        // Career comes first and boss second. Keep this order, as the array carries no names to
        // tell them apart.
        card.modules = [career.SceneObject, boss.SceneObject];
        Face(root, RacerMetresPerUnit, career, boss);
        root.Add(card);
    }

    public static void BuildDriftCard(SceneObject root)
    {
        var barSize = new Vector2(DriftCard.BarWidth, DriftCard.BarHeight);
        Text score = Label("score", "", Theme.NumberHuge.Shadowed).At(Align.Bottom, 0, barSize.Y);
        Image backing = Band(Smoke).At(Align.Bottom, 0, barSize.Y, 1.6f * barSize.X, 124);
        // Starts with no width and is held at the left edge, so it grows to the right.
        Image progress = Plate("progress", Shape.Plain).Tinted(Theme.Action).At(Align.Left, 0, 0, 0, barSize.Y);
        Image full = Plate("full", Shape.Plain, Label("Target reached", Theme.Subheading.In(Theme.Ink), Align.Center).Stretched())
            .Tinted(Theme.Success).Hidden();
        Text crash = Label("crash", "Crash -50", Theme.Title.In(Theme.Danger).Shadowed).At(Align.Top, 0, barSize.Y + Theme.Gap)
            .PopIn(fromScale: 1.8f).Hidden();
        Image track = Plate("track", new Shape { Fill = Smoke, Glow = Smoke, GlowWidth = 10 }, backing, progress, full, score, crash)
            .Sized(barSize.X, barSize.Y);
        Face(root, DriftMetresPerUnit, track);
        root.Add(new DriftCard
        {
            txtDriftScore = score,
            imgDriftProgress = progress.RectTransform,
            imgDriftFull = full.SceneObject,
            objCrash = crash.SceneObject,
        });
    }

    private static Image Tag(Color edge, float width, params IEnumerable<Component?> content) =>
        Plate("tag", HudPlate with { Border = edge, BorderWidth = 3 }, content)
            .With(Icon("pointer", 32).Tinted(Theme.Danger).At(Align.Top, -6, 80)).Sized(width, 76);

    private static void Face(SceneObject root, float metresPerUnit, params IEnumerable<Component?> content)
    {
        // The canvas has no size, so the content gathers about the root's origin whichever edge it
        // is aligned to.
        RectTransform face = RectTransform.Create("face", root.Transform).Sized(0, 0).Having(new Canvas { WorldSpace = true })
            .With(content);
        face.LocalScale = new Vector3(metresPerUnit);
        // The half turn points the readable side to the root's +z; without it the camera would see
        // the card from behind.
        face.LocalEulerAngles = new Vector3(0, 180, 0);
    }
}
