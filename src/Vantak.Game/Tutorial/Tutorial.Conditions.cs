/*
 * Answers the questions that start and close a guide, reading the live game, the race, the guide
 * registry and the profile without changing them. Each frame a hidden, unclosed guide on top asks
 * ConditionsHold, which puts every condition through CheckCondition. HasStatus and IsKeyPress
 * serve closing instead, by race state and by two keys.
 */
namespace Vantak;

public partial class Tutorial
{
    private static GeneralManagement Game => GeneralManagement.Instance;

    /// <summary>
    /// Null while another page is on top, so race conditions fail there even if a race exists.
    /// </summary>
    private static RaceManager? RaceOnTop =>
        Game.TopPage == (int)UIViewComponent.RACE && RaceManager.instance.IsAlive() ? RaceManager.instance : null;

    /// <summary>A guide that has started counts as done whenever it is neither shown nor in its delay.</summary>
    public bool HasDone(string uid)
    {
        if (Manager.Get(uid) is { } guide)
        {
            return guide.CurrStatus != Status.NOTSTART && !guide.HasShow && !(guide.mIsDelay && guide.InDelay);
        }

        // A guide that isn't registered has only its saved status, where START already counts as
        // done.
        return StoredStatus(uid) != Status.NOTSTART;
    }

    public bool HasStatus(RaceStatus status) =>
        mConditions.Exists(condition => condition.mCondition == ConditionType.RACE_STATE && condition.mRaeStatus == status);

    public bool IsKeyPress(Keys key) => RaceController.Instance is { } input && key switch
    {
        Keys.TRUN_LEFT => input.InputCarSteerPressed == -1,
        Keys.TRUN_RIFHT => input.InputCarSteerPressed == 1,
        Keys.BRAKE => input.InputBrakeKey,
        _ => false,
    };

    /// <summary>
    /// A missing level, race or condition compares as null and gives false, even for LV_LESS.
    /// CALL_ONLY falls to the default, so such a guide never starts by itself. UID_BEFORE relies on
    /// CurrentTutorial staying set after its guide closes.
    /// </summary>
    public bool CheckCondition(Condition? condition) => condition?.mCondition switch
    {
        ConditionType.LV_EQUAL => Game.GetCurrentLevelInfo()?.GID == condition.mLvlGid,
        ConditionType.LV_GREATER => Game.GetCurrentLevelInfo()?.GID > condition.mLvlGid,
        ConditionType.LV_LESS => Game.GetCurrentLevelInfo()?.GID < condition.mLvlGid,
        ConditionType.RACE_STATE => RaceOnTop?.Status == condition.mRaeStatus,
        ConditionType.PASS_DISTANCE => RaceOnTop?.racer.PassDistance >= condition.mPassDistance,
        ConditionType.UID_DONE => HasDone(condition.mUID),
        ConditionType.UID_BEFORE => Manager.CurrentTutorial?.mUID == condition.mUID && HasDone(condition.mUID),
        ConditionType.FROM_GAME => Manager.FromLvlGid == condition.mFromLvlGid,
        ConditionType.FROM_LAYER => Game.LayerFrom((int)condition.mCurrentLayer) == (int)condition.mFromLayer,
        ConditionType.PASS_LV => Game.GetLevelInfoByGid(condition.mLvlGid)?.UnlockStars > 0,
        ConditionType.CAR_LESS_RECOMMEND => Game.CurrentCarId < Game.GetCurrentLevelInfo()?.SuggestCarId,
        _ => false,
    };

    /// <summary>
    /// All conditions must hold; an empty list gives true, so the guide starts once its screen is
    /// on top.
    /// </summary>
    private bool ConditionsHold()
    {
        foreach (Condition condition in mConditions)
        {
            if (!CheckCondition(condition))
            {
                return false;
            }
        }

        return true;
    }
}
