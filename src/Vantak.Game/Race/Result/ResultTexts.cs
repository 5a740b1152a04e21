/*
 * Looks up the wording of a race's result in the string table by fixed id. The properties return
 * their entry as it stands, while the methods pass theirs through Format, which puts the values
 * into its placeholders.
 */
namespace Vantak;

/// <summary>The entries of the string table that a race's result is put into words with.</summary>
internal static class ResultTexts
{
    public static string ExamPassedAgain => i18n.GetString(156);
    public static string Out => i18n.GetString(179);
    public static string OutOfTime => i18n.GetString(180);
    public static string Total => i18n.GetString(182);
    public static string LapNotRun => i18n.GetString(189);
    public static string Nitros => i18n.GetString(190);
    public static string Crashes => i18n.GetString(191);

    public static string Lap(int number) => Format(177, number);

    public static string PointsReached(int points) => Format(198, UITools.FormatCount(points));

    public static string ExamPoints(int points) => Format(211, UITools.FormatCount(points));

    public static string NewGrade(ArchiveInfo grade) => Format(212, grade.ArchiveName);

    /// <summary>
    /// The order of the values is bound to the table: {0} is the next grade's name, {1} the points.
    /// </summary>
    public static string PointsMissing(ArchiveInfo next, int points) => Format(213, next.ArchiveName, UITools.FormatCount(points));

    public static string ChapterOpened(ChapterInfo chapter) => Format(214, chapter.NameString);

    public static string NitroBonus(ArchiveInfo grade) => Format(215, grade.N2OAddon);

    public static string TopGrade(int points) => Format(216, UITools.FormatCount(points));

    /// <summary>
    /// A placeholder whose index is beyond the values passed makes string.Format throw; a surplus
    /// value is ignored.
    /// </summary>
    private static string Format(int id, params object[] values) => string.Format(i18n.GetString(id), values);
}
