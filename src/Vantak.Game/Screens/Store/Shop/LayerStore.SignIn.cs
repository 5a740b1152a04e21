/*
 * Draws the daily sign-in page. UpdateSign fetches the sign-in state, keeps it in SignData and
 * draws one cell per day, the last of them as the grand prize. The presenter's DoDailySign checks
 * a click against this same SignData, so what the player can claim matches what was last drawn.
 */
using static Vantak.LayerStoreUIData;

namespace Vantak;

public partial class LayerStore
{
    /// <summary>The sign-in state as the page was last drawn.</summary>
    public GeneralManagement.SignData SignData { get; private set; } = new();

    public void UpdateSign()
    {
        SignData = Game.GetSignDate();
        for (int day = 0; day < Game.DailyMax; day++)
        {
            DrawDay(day, Game.GetDailyInfo(day));
        }
    }

    private void DrawDay(int day, DailyInfo reward)
    {
        int n = day + 1;
        bool isLater = day > SignData.mSignInMod7;
        // A day is in one of three states: later, waiting or received. With mSignInMod7 at 2 and
        // nothing obtained yet, days 0 and 1 are received, day 2 waits and day 3 onwards is later;
        // once it is obtained, day 2 counts as received.
        bool isWaiting = day == SignData.mSignInMod7 && !SignData.mIsObtained;
        SetModuleActive(ModuleDailyDisable + n, isLater);
        SetModuleActive(ModuleDailyCurrent + n, isWaiting);
        SetModuleActive(ModuleDailyReceived + n, !isLater && !isWaiting);
        if (n == Game.DailyMax)
        {
            DrawGrandPrize(n, reward);
            return;
        }

        SetImage(ImgDailyIcon + n, Game.GetStoreSprite(reward.AwardImg));
        UpdateText((isLater ? TxtDailyNumDisable : isWaiting ? TxtDailyNumCurrent : TxtDailyNumReceived) + n, UITools.SetNumFormat(reward.AwardValue));
    }

    private void DrawGrandPrize(int n, DailyInfo reward)
    {
        // For a car AwardCountOrId is the car's id, so the label shows its name instead of a
        // number.
        bool isCar = reward.AwardType.Id == TypeInfoData.T_CAR;
        SetModuleActive(ModuleRewardCar, isCar);
        SetModuleActive(ModuleRewardCoin, !isCar);
        UpdateText(TxtDailyNum7, isCar ? Game.GetCarName(reward.AwardCountOrId) : UITools.SetNumFormat(reward.AwardValue));
        if (isCar)
        {
            SetImage(ImgDailyIcon + n, Game.GetCarTexture(reward.AwardCountOrId, def: true));
        }
    }
}
