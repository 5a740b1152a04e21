/*
 * Runs the whole table build from one entry point. Build creates the string table, expands the
 * career into race plans, and hands both to the row builders. Levels and opponents come from the
 * same plans, which keeps their level ids in agreement.
 */
namespace Vantak.Tools;

/// <summary>Turns the hand-written design in this folder, and the shapes of the tracks, into every table.</summary>
public static class CareerDesign
{
    public static TableSet Build()
    {
        var texts = new StringTable(ScreenTexts.All.Concat(GuideTexts.All));
        // Stored in an array because both the opponents and the levels walk it, and the iterator
        // would otherwise build the plans twice.
        RacePlan[] races = [.. Career.Races()];
        // Arguments are evaluated in the order written, so Strings must stay last: it reads the
        // columns after the other builders have used texts.
        return new TableSet(
            Opponents: [.. races.SelectMany(OpponentRows.For)],
            Grades: Vocabulary.GradeRows(texts),
            Brands: Vocabulary.BrandRows(texts),
            Cars: Garage.CarRows(texts),
            Chapters: Career.ChapterRows(texts),
            Classes: Vocabulary.ClassRows(),
            Daily: Store.DailyRows(),
            Levels: [.. races.Select(LevelRows.For)],
            Limits: Vocabulary.LimitRows(texts),
            Modes: Vocabulary.ModeRows(texts),
            Paints: Looks.PaintRows(texts),
            Parts: TuningParts.Rows(texts),
            Roles: Drivers.Rows(texts),
            Shop: Store.ShopRows(texts),
            Stickers: Looks.StickerRows(texts),
            Tracks: Circuits.Rows(texts),
            Types: Vocabulary.TypeRows(texts),
            Upgrades: Garage.UpgradeRows(),
            Wealth: Vocabulary.WealthRows(texts),
            Wheels: Looks.WheelRows(texts),
            Strings: texts.Columns());
    }
}
