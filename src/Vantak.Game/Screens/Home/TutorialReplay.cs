namespace Vantak;

/// <summary>The question that comes before the teaching race is played again.</summary>
internal static class TutorialReplay
{
    public static void Ask(Action onYes) => PopCommonPresenter.Instance.ShowPanel(
        i18n.GetString(StringData.STR_10060),
        i18n.GetString(StringData.STR_10066),
        i18n.GetString(StringData.STR_10004),
        onYes,
        i18n.GetString(StringData.STR_10005),
        null);
}
