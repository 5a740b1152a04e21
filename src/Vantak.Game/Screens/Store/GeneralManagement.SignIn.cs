namespace Vantak;

// One reward a calendar day from a cycle of seven. Missed days break the streak but never restart the cycle.
public partial class GeneralManagement
{
    private const int MaxSignInStreak = 999;

    public int DailyMax => 7;

    /// <summary>Whether the game still prompts for the sign-in by itself.</summary>
    public bool HasDailySign => GameSettings.LoginDayCount > 0;

    /// <summary>The reward of a day of the cycle. The last day offers a car, or a stand-in once the player owns it.</summary>
    public DailyInfo GetDailyInfo(int index)
    {
        DailyInfo reward = DailyInfoData.GetData(index);
        return index == DailyInfoData.DAY_7 && !IsCarLocked(reward.AwardCountOrId) ? DailyInfoData.GetData(DailyInfoData.DAY_8) : reward;
    }

    public SignData GetSignDate()
    {
        DateTime last = StoredTime.Parse(GameSettings.SignInDataTime);
        bool hasSignedIn = last.Year != StoredTime.Never.Year;

        // A clock that was set back counts as the day of the last sign-in.
        int daysPassed = hasSignedIn ? Math.Max((Clock.Now.Date - last).Days, 0) : 0;

        // Without a day to count from, a taken reward would stay taken for ever.
        bool lastTaken = hasSignedIn && GameSettings.SigninObtained > 0;
        int count = GameSettings.CountSignIn + (daysPassed > 0 && lastTaken ? 1 : 0);
        return new SignData
        {
            mSignInCount = count,
            mSignInMod7 = count % DailyMax,
            mSignInCountContinue = GameSettings.CountSigninContinue,
            mIntervalDay = daysPassed,
            mIsObtained = daysPassed == 0 && lastTaken,
        };
    }

    /// <summary>Takes today's reward.</summary>
    public void ObtainedSign(SignData data)
    {
        GameSettings.LoginDayCount--;
        DailyInfo reward = GetDailyInfo(data.mSignInMod7);
        reward.Obtained();
        GameSettings.GiftAdsCount = 0;
        GameSettings.VideoAdsCount = 0;
        GameSettings.SignInDataTime = StoredTime.Format(Clock.Now.Date);
        GameSettings.CountSignIn = data.mSignInCount;
        GameSettings.SigninObtained = 1;
        GameSettings.CountSigninContinue = data.mIntervalDay > 1
            ? 0
            : Math.Min(GameSettings.CountSigninContinue + data.mIntervalDay, MaxSignInStreak);
        ReportSignIn(reward);
    }

    /// <summary>Prompts for today's reward if it is still to be taken, and answers whether it did.</summary>
    public bool CheckSignIn()
    {
        if (GameSettings.IsFirstGame > 0)
        {
            GameSettings.IsFirstGame = -1;
        }

        if (!HasDailySign || GetSignDate() is not { mIsObtained: false } today)
        {
            return false;
        }

        MVCMsgController.Instance.SendEvent(EventID.UI_CHECK_SIGN, today);
        return true;
    }

    private void ReportSignIn(DailyInfo reward)
    {
        PlatformInterface platform = PlatformUtil.Instance;
        string streak = Utils.FormatThreeDigit(GameSettings.CountSigninContinue);
        string label = string.Format(AnalyticsConstant.VAL_CHECKIN_DAY, streak, platform.Push_LaunchedFromPush() ? 1 : 0);
        AnalyticsConstant.OnEvent(AnalyticsConstant.EVENT_ID_CHECKIN, label);
        platform.Push_Signin();
        platform.Push_SetNeedPush(GameSettings.DailyCheckinAutoAlert == 1 && HasDailySign);
        platform.Push_SetSigninCount(reward.AwardCountOrId);
        platform.Push_SetSigninType(reward.AwardType.Id == TypeInfoData.T_N2O ? "n2o" : "coin");
    }

    public class SignData
    {
        /// <summary>The number of today's sign-in, 0 for the very first.</summary>
        public int mSignInCount;

        /// <summary>Today's cell of the cycle.</summary>
        public int mSignInMod7;
        public int mSignInCountContinue;

        /// <summary>Whole days since the last sign-in.</summary>
        public int mIntervalDay;
        public bool mIsObtained;
    }
}
