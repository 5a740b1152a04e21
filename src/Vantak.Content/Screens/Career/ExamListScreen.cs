/*
 * Lays out the exam screen as a pager with two pages, "A" and "B", built by the same code. Declare
 * attaches an ExamModuleManager to the view and hands Page to the pager, which calls it once for
 * each letter. Page puts Grade on the left and the track, car and start button on the right. The
 * letter ends the names of the widgets that differ by exam, which keeps the two pages apart.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>One exam to a page: the grade at the left, the race that earns it at the right.</summary>
internal static class ExamListScreen
{
    /// <summary>
    /// Width of the grade panel, from which the race group's left edge and the width of the
    /// privilege lines are derived.
    /// </summary>
    private const float GradeWidth = 600;
    private const float Inset = 16;

    /// <summary>By line of a grade's privileges.</summary>
    public static readonly string[] PrivilegeIcons = ["crown", "nitro", "video"];

    /// <summary>
    /// The ground comes first, ahead of the pager that stands on it.
    /// </summary>
    public static IEnumerable<Component?> Declare(LayerExamlList view)
    {
        view.Having(new ExamModuleManager());
        Text counter = Label("txtExamPageNum", "", Theme.Subheading.In(Theme.Muted));
        return [CareerWidgets.Ground(), CareerWidgets.Pager("examPages", Label("txtExamTipsTitle", "", Theme.Heading), counter, Page)];
    }

    /// <summary>
    /// The race group starts at 640: the inset of 16, the grade's 600 and a gap of 24. The track
    /// stops 208 above the bottom, which leaves the car's 184 and another 24.
    /// </summary>
    private static IEnumerable<Component?> Page(string card) =>
    [
        Grade(card).Along(Align.Left, GradeWidth, Inset, Inset),
        Group("race",
            Track(card).Stretched(0, 0, 0, 208),
            CareerWidgets.ShownCar(card).At(Align.BottomLeft, 0, 0, 560, 184),
            HeroButton("btnStartExam" + card, "Take exam").At(Align.BottomRight, 0, 40))
            .Stretched(Inset + GradeWidth + 24, Inset, Inset, Inset),
    ];

    /// <summary>
    /// The number of privilege lines follows PrivilegeIcons, so a further icon adds a line of 72 to
    /// the column, which grows from the bottom.
    /// </summary>
    private static Button Grade(string card) => Pressable("btnExamItem"
        + card, Theme.Card with { Face = Theme.Sheet with { GlowWidth = 14 } },
        Group("emblem",
            Burst(Theme.Action, 520).Named("imgGradeIconEfx" + card),
            Icon("imgGradeIcon" + card, null, 300).Having(new GradeEmblem())).At(Align.Top, 0, 40, 320, 320),
        Label("txtGradeName" + card, "", Theme.Title, Align.Center).Along(Align.Top, 72, 380, Theme.Margin),
        Run(40, 12, Label("Grade", Theme.Subheading.In(Theme.Muted)), Label("txtGradeLevel" + card, "", Theme.Number.In(Theme.Action)))
            .At(Align.Top, 0, 452),
        Column(Align.Bottom, 0, Each(1, PrivilegeIcons.Length, line => Privilege(card, line))).Stretched(0, 0, 0, 40),
        Module("modulePass" + card, Badge("Passed", Theme.Success).At(Align.TopRight, 28, 28)));

    private static RectTransform Privilege(string card, int line) => Group("privilege",
        Divider().Along(Align.Top, 2),
        Icon(PrivilegeIcons[line - 1], 36).Tinted(Theme.Nitro).At(Align.Left, Theme.Gap),
        Label($"txtPrivileges{card}{line}", "", Theme.Body).Stretched(64, 0, 0, 0)).Sized(GradeWidth - (2 * Theme.Margin), 72);

    /// <summary>
    /// The texts start at 164, which is the mode icon's margin of 32, its width of 112 and a gap of
    /// 20.
    /// </summary>
    private static Button Track(string card) => Pressable("btnMapItem" + card, Theme.Card,
        CareerWidgets.TrackPhoto(Photo("imgMapIcon" + card, CareerWidgets.PhotoFrame)).Stretched(3),
        Icon("imgRaceMode" + card, null, 112).At(Align.BottomLeft, 32, 32),
        Run(112, 3 * Theme.Gap,
            Label("txtExamName" + card, "", Theme.Display.Shadowed),
            Label("txtExamLap" + card, "", Theme.Heading.In(Theme.Action).Shadowed)).At(Align.BottomLeft, 164, 32),
        CareerWidgets.ClassLimit(card).At(Align.BottomRight, 40, 56));
}
