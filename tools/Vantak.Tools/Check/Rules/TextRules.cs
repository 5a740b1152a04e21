/*
 * Checks the string table in every language column against the ways its texts are used. Check
 * first tests colour markup, then the texts with fixed ids, then those that table rows refer to.
 * Both groups must exist and ask for no more values than they are given. Along the way a shared
 * set collects the ids in use, and the last loop demands that all other texts are blank, so it has
 * to run after the set is complete.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vantak.Content;

namespace Vantak.Tools;

/// <summary>Every text in use exists in both languages, has sound markup, and asks for no value that is not given.</summary>
internal static class TextRules
{
    /// <summary>
    /// The help texts are a run of consecutive ids from here, two for each help entry.
    /// </summary>
    private const int HelpFirst = StringData.STR_32001;
    private const int HelpCount = 2 * HelpInfoData._ID_MAX;

    /// <summary>
    /// Matches six hex digits in brackets, then text without any bracket, then the closing [-].
    /// Nested colours therefore do not match as one passage.
    /// </summary>
    private static readonly Regex ColouredPassage = new(@"\[[0-9a-fA-F]{6}\][^\[\]]*\[-\]");

    /// <summary>The ids that code asks for, by the number of values that it formats into them.</summary>
    private static readonly int[][] FixedIds =
    [
        [
            3, 4, 59, 61, 63, 64, 65, 66, 67, 68, 70, 71, 72, 73, 88, 112, 123, 127, 128, 130, 145, 148, 149, 156, 170, 179, 180, 182,
            189, 190, 191, 291, 295, 317, 318, 376, 402, 685, 686, 687, 689, 708, .. Enumerable.Range(HelpFirst, HelpCount),
            .. Enum.GetValues<GuideText>().Where(text => text != GuideText.None).Select(text => TutorialManager.FirstGuideText + (int)text),
        ],
        [
            16, 46, 62, 121, 122, 126, 129, 131, 158, 177, 198, 211, 212, 214,
            215, 216, 217, 234, 236, 237, 238, 568, 571, 572, 575, 579, 704, 707,
        ],
        [119, 120, 124, 213, 235],
        [125, 297, 690, 709],
    ];

    public static void Check(TableSet tables, Faults faults)
    {
        for (int id = 0; id < StringData._ID_MAX; id++)
        {
            bool hasSoundMarkup = tables.Strings.All(column => HasSoundMarkup(column[id]));
            faults.Require(hasSoundMarkup, Where(id), "with colour markup, a text may hold no other bracket");
        }

        // The position in the outer array is the number of values given: the first list takes
        // none, the last takes three. Moving an id to another list changes what its text may
        // contain.
        foreach ((int values, int[] ids) in FixedIds.Index())
        {
            Array.ForEach(ids, id => faults.Require(Fits(tables, id, values), Where(id), Demand(values)));
        }

        // CheckRowTexts adds to this set as it runs. Were the loop below to come first, it would
        // report the tables' texts as unused.
        HashSet<int> used = [.. FixedIds.SelectMany(ids => ids)];
        CheckRowTexts(tables, faults, used);
        for (int id = 0; id < StringData._ID_MAX; id++)
        {
            // A text filled in just one language still counts as not blank.
            bool isBlank = tables.Strings.All(column => column[id].Length == 0);
            faults.Require(used.Contains(id) || isBlank, Where(id), "no rule, table or screen shows this text, so it must be empty");
        }
    }

    public static string English(this TableSet tables, int id) => tables.Strings[StringData.LANGUAGE_English][id];

    private static void CheckRowTexts(TableSet tables, Faults faults, HashSet<int> used)
    {
        Texts(faults.In(tables.Grades), 0, row => [row.nameStringId]);
        Texts(faults.In(tables.Brands), 0, row => [row.stringId]);
        Texts(faults.In(tables.Cars), 0, row => [row.nameStringId]);
        Texts(faults.In(tables.Chapters), 0, row => [row.nameStringId, row.hintStringId]);
        Texts(faults.In(tables.Limits), 0, row => [row.stringId]);
        Texts(faults.In(tables.Modes), 0, row => [row.nameId, row.descId, row.titleId]);
        Texts(faults.In(tables.Paints), 0, row => [row.paintNameStringId]);
        Texts(faults.In(tables.Parts), 0, row => [row.nameId]);
        Texts(faults.In(tables.Roles), 0, row => [row.nameStringId]);
        Texts(faults.In(tables.Stickers), 0, row => [row.nameId]);
        Texts(faults.In(tables.Tracks), 0, row => [row.nameStringId, row.weatherNameId]);
        Texts(faults.In(tables.Types), 0, row => [row.nameStringId]);
        Texts(faults.In(tables.Wealth), 0, row => [row.name]);
        Texts(faults.In(tables.Wheels), 0, row => [row.nameId]);
        // Shop texts get different numbers of values, so rows are grouped by that number and each
        // group is checked with its own limit.
        foreach (IGrouping<int, ShopInfo.ParamType> goods in tables.Shop.GroupBy(ValuesOfShopTexts))
        {
            Texts(faults.In(tables.Shop).Where(goods.Contains), goods.Key, row => [row.nameStringId, row.successHintId]);
        }

        // The rule also records ids, which works because Require runs it at once on every row.
        // Recording comes before the test, so a faulty text is reported for its fault and not
        // again as unused.
        void Texts<TRow>(RowRules<TRow> rows, int values, Func<TRow, int[]> ids) => rows.Require(
            row =>
            {
                int[] texts = ids(row);
                used.UnionWith(texts);
                return texts.All(id => Fits(tables, id, values));
            },
            Demand(values));
    }

    // Packs and the unlock-all offers are shown as they stand; an upgrade gets the car and the level.
    private static int ValuesOfShopTexts(ShopInfo.ParamType row) => row switch
    {
        { id: ShopInfoData.GOOD_PNT_ALL or ShopInfoData.GOOD_STK_ALL or ShopInfoData.GOOD_WHL_ALL } => 0,
        { goodType1: TypeInfoData.T_COIN or TypeInfoData.T_GEM or TypeInfoData.T_N2O } => 0,
        { goodType1: TypeInfoData.T_URD } => 2,
        _ => 1,
    };

    private static string Where(int id) => $"{nameof(StringData)} row {id}";

    /// <summary>
    /// The tripled braces print a literal brace around the number: for 2 values the message ends in
    /// {1}, the highest placeholder allowed.
    /// </summary>
    private static string Demand(int values) => "the text must exist in both languages, with no stray brace and "
        + (values == 0 ? "no placeholder" : $"no placeholder above {{{values - 1}}}");

    private static bool Fits(TableSet tables, int id, int values)
    {
        try
        {
            // The range test comes first, so a bad id returns false instead of throwing.
            // MinimumArgumentCount is the highest placeholder plus one: a text with only {1} needs
            // 2 values. Using fewer values than given is allowed. A stray brace makes Parse throw,
            // which counts as not fitting.
            return tables.Strings.All(column => id >= 0 && id < column.Length
                && column[id].Length > 0
                && CompositeFormat.Parse(column[id]).MinimumArgumentCount <= values);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Brackets are free in a text without [-]. Otherwise all must belong to coloured passages:
    /// "[ff0000]Hi[-]" leaves nothing and passes, while "[ff0000]Hi[-] [x]" leaves "[x]" and fails.
    /// </summary>
    private static bool HasSoundMarkup(string text) =>
        !text.Contains("[-]") || ColouredPassage.Replace(text, "").IndexOfAny(['[', ']']) < 0;
}
