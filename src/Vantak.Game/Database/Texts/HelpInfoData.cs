/*
 * Builds the help entries from two runs of string ids, one for questions and one for answers.
 */
namespace Vantak;

/// <summary>The ten help entries, built in code.</summary>
public static class HelpInfoData
{
    public const int HELP_1 = 0, HELP_2 = 1, HELP_3 = 2, HELP_4 = 3, HELP_5 = 4;
    public const int HELP_6 = 5, HELP_7 = 6, HELP_8 = 7, HELP_9 = 8, HELP_10 = 9;
    public const int _ID_MAX = 10;

    /// <summary>
    /// HELP_3 has id 2, so it pairs STR_32001 + 2 with STR_32011 + 2.
    /// </summary>
    private static readonly HelpInfo[] datas =
        [.. Enumerable.Range(0, _ID_MAX).Select(id => new HelpInfo(id, StringData.STR_32001 + id, StringData.STR_32011 + id))];

    public static HelpInfo GetData(int id) => datas[id];
}
