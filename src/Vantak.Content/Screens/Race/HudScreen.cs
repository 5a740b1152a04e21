using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.PageRaceUIData;

namespace Vantak.Content;

/// <summary>The race display. It keeps to the four corners and leaves the road clear.</summary>
internal static partial class HudScreen
{
    private const float ToolHeight = 56;
    private const float NoticeSeconds = 3f;
    private const float BackingOverhang = 300;
    private const float BackingPerLetter = 64;

    /// <summary>How far from the top left corner the boss marker's tip must be for its tag to clear the read-outs there.</summary>
    private static readonly Vector2 ReadoutsClearance = new(720, 396);

    public static Component?[] Declare(PageRace page)
    {
        // Arrows, Space and the pad's buttons drive; the pause and the results have the focus.
        page.Having(new RaceKeys()).Having(new NoKeyFocus());
        RectTransform clockTarget = Group("clockTarget").At(Align.TopLeft, 240, 100, 0, 0);

        // The flash starts the race and the digits end a pause, so neither may lie in a part that a layer hides.
        return
        [
            Part(PartCenter, BossMarker(), ControlLayouts(), Speedometer(), NitroButton(), MapAndStandings(), Notices(),
                LastSeconds(clockTarget)),
            Part(PartTop, Position(), LapAndTime(), Split(), Tools(), clockTarget),
            ResumeDigits(),
            Plate(PartMask, Shape.Plain).Having(new ScreenChangeScript()).Blocking().Hidden(),
        ];
    }

    /// <summary>The place, or in other modes the seconds left or the drift score.</summary>
    private static Component Position() => Group("position",
        Plate(HudPlate),
        Plate(Theme.Chip).Tinted(Theme.Action).Along(Align.Left, 34),
        Icon(ImgRaceMode, null, 80).At(Align.Left, 44),
        Label(TxtRankNum, "", Theme.NumberHuge.Shadowed).Stretched(140, 0, 28, 0))
        .At(Align.TopLeft, Theme.Margin + 14, Theme.Margin - Theme.Gap, 440, 112).SlideIn(Align.Left);

    private static Component LapAndTime() => Group("lapAndTime",
        Plate(HudPlate,
            Label("Lap", Theme.Caption.In(Theme.Action)).At(Align.Left, 24),
            Label(TxtCurrentLap, "", Theme.Number).At(Align.Left, 88)).Along(Align.Left, 184),
        Plate(HudPlate,
            Icon("clock", 28).Tinted(Theme.Action).At(Align.Left, 24),
            Label(TxtCurrentTime, "", Theme.Number).At(Align.Left, 60)).Along(Align.Left, 268, 180))
        .At(Align.TopLeft, Theme.Margin, 160, 448, 56).SlideIn(Align.Left, 0.06f);

    private static Component Split() => Group("split",
        Label(TxtRecode, "Record", Theme.Caption.In(Theme.Bright).Shadowed).At(Align.Left, 16).Hidden(),
        SplitChip(ModuleRecodeTimeUp, TxtRecodeUp, Theme.Success),
        SplitChip(ModuleRecodeTimeDown, TxtRecodeDown, Theme.Danger)).At(Align.TopLeft, Theme.Margin, 224, 320, 44);

    private static UIModule SplitChip(string module, string label, Color color) => Module(module,
        Plate(Theme.Chip, Label(label, "", Theme.NumberSmall.In(Theme.Ink), Align.Center).Stretched()).Tinted(color))
        .Along(Align.Right, 150).Hidden();

    private static Component Tools()
    {
        ButtonStyle quiet = Theme.Secondary with { Face = HudPlate };
        Button Keyed(string name, string icon, string key) =>
            Pressable(name, quiet, Row(Align.Center, 12, Icon(icon, 30), KeyCap(key))).Sized(key.Length == 1 ? 128 : 160, ToolHeight);

        return Row(Align.Right, 0,
            Pressable(BtnAutoDrift, quiet, Label(TxtAutoDrift, "", Theme.Caption.In(Theme.Bright), Align.Center).Stretched(20, 0, 20, 0))
                .Sized(290, ToolHeight),
            IconButton(BtnControllerMode, "keyboard", quiet, ToolHeight),
            Keyed(BtnCamera, "camera", "C"),
            Keyed(BtnPause, "pause", "Esc"))
            .Named("tools").At(Align.TopRight, Theme.Margin, Theme.Margin - Theme.Gap, 720, ToolHeight).SlideIn(Align.Right);
    }

    private static Component Notices()
    {
        UIModule eliminated = Module(ModulePlayerOut,
            Banner(Theme.Danger,
                Label("Eliminated", Theme.Heading.In(Theme.Danger)).At(Align.Top, 0, 16),
                Row(Align.Center, 6 * Theme.Gap, EliminatedRacer(ImgRacer1, TxtOutName1), EliminatedRacer(ImgRacer2, TxtOutName2))
                    .Along(Align.Bottom, 44, 16)))
            .At(Align.Top, 0, 216, 1100, 136).PopIn(fromScale: 1.2f).Hidden();

        // Only a notice that has gone inactive plays its entrance again.
        UiOpenCloseMotion motion = eliminated.Get<UiOpenCloseMotion>()!;
        (motion.openProp.autoClose, motion.openProp.autoCloseDelayTime) = (true, NoticeSeconds);
        motion.onCloseEnd += _ => eliminated.SetActive(false);

        Text warning = Label(TxtNoticeOut, "", Theme.Heading.Shadowed, Align.Center)
            .At(Align.Top, 0, 132, 760, 68).Pulsing(0.06f, 0.6f).Hidden();
        Image alarm = Band(Theme.Danger.WithAlpha(0.9f)).At(Align.Top, 0, 132, 1000, 68).Hidden();
        return Group("notices", eliminated, alarm, warning).Having(new Watch(() => alarm.SceneObject.SetActive(warning.IsRunning)));
    }

    private static RowLayout EliminatedRacer(string icon, string label) =>
        Run(44, 12, Icon(icon, "close", 28).Tinted(Theme.Danger), Label(label, "", Theme.Strong));

    private static Component LastSeconds(Transform clock)
    {
        Text label = Label(TxtLast10sCountDown, "", Theme.NumberHuge.In(Theme.Action).Shadowed, Align.Center).Sized(900, 140);
        label.Having(new TenCountDownScript { cacheTransform = label.Transform, labelSec = label, targetTransform = clock }).Hidden();

        // The scenery behind the label is as bright and as busy as the label itself.
        Image backing = Band(Smoke).At(Align.Center, 0, 50, 900, 140).Hidden();
        return Group("lastSeconds", backing, label).At(Align.Center, 0, 220, 0, 0).Having(new Watch(() =>
        {
            backing.SceneObject.SetActive(label.IsRunning);
            backing.Transform.LocalPosition = label.Transform.LocalPosition;
            backing.Transform.LocalScale = label.Transform.LocalScale;
            backing.RectTransform.Width = BackingOverhang + (label.Value.Length * BackingPerLetter);
        }));
    }

    private static Component ResumeDigits()
    {
        Image digit = Icon("imgDigit", null, 280).At(Align.Center, 0, 140).Hidden();
        Sprite?[] digits = [null, .. Each(1, 3, number => Atlases.Find($"digit{number}"))];
        return Holder("resumeDigits", new ReadyGoScript { sprite = digit, countDowns = digits }).With(digit);
    }

    /// <summary>
    /// The marker's tip is its pivot, and its parent is as large as the screen. It is narrow enough to stay whole at either edge.
    /// </summary>
    private static Component BossMarker()
    {
        RectTransform tag = Group("tag",
            Icon("pointer", 28).Tinted(Theme.Danger).At(Align.Bottom),
            Plate(HudPlate with { Border = Theme.Danger, BorderWidth = 2 },
                Avatar(ImgBossIcon, 72).At(Align.Left),
                Label(TxtBossName, "", Theme.SmallHeading).At(Align.TopLeft, 84, 6, 108, 28),
                Label(TxtDistance, "", Theme.NumberSmall.In(Theme.Action)).At(Align.BottomLeft, 80, 4, 106, 34)).Along(Align.Top, 72));
        UIModule marker = Module(ModuleBossIcon, tag).Sized(200, 96).Hidden();
        marker.RectTransform.Pivot = new Vector2(0.5f, -0.3f);
        return Group("bossArea", marker.Having(new Watch(() => DuckUnderReadouts(marker.RectTransform, tag))));
    }

    /// <summary>Lowers the tag by as much as the marker reaches into the corner of the lap, the time and the split.</summary>
    private static void DuckUnderReadouts(RectTransform marker, RectTransform tag)
    {
        Vector2 half = ((RectTransform)marker.Parent!).Size / 2;
        var fromCorner = new Vector2(half.X + marker.AnchoredX, half.Y - marker.AnchoredY);
        Vector2 reach = Vector2.Max(Vector2.Zero, ReadoutsClearance - fromCorner);
        tag.AnchoredY = -MathF.Min(reach.X, reach.Y);
    }
}
