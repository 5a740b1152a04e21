namespace Vantak;

/// <summary>
/// The label of a special chapter: its progress, or the time until it opens again. Its object's name ends in the area's digit.
/// </summary>
public class EntryCountdown : Component
{
    private ChapterInfo info = null!;
    private Text txtTime = null!;

    public void UpdatePassProgress() => txtTime.Value = $"{info.PassLevels}<color=#663300>/{info.LevelInfos.Count}</color>";

    public void Countdown()
    {
        if (info.IsTimeLimited())
        {
            txtTime.Value = info.TimeLeftStr;
            return;
        }

        UpdatePassProgress();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_MAP_CAREER);
        CancelCalls();
    }

    protected override void OnStart()
    {
        txtTime = Get<Text>()!;
        info = ChapterInfoData.GetData(MapEntryKind.Special.ChapterOffset + int.Parse(Name[^1..]));
        UpdatePassProgress();
        if (info.IsTimeLimited())
        {
            CallEvery(delay: 0, period: 1, Countdown);
        }
    }
}
