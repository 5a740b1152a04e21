/*
 * Checks the daily sign-in against a calendar that the tests set by hand. The cell of the
 * seven-day cycle moves on by one with each claim, however many days were missed, while the streak
 * falls back to 0 after a gap.
 */
namespace Vantak.Tests;

public class SignInRuleTests
{
    [Fact]
    public void TheCycleAdvancesOnceADayAndOnlyTheStreakMindsMissedDays() => Sandbox.Run(() =>
    {
        Stage.Open();
        GeneralManagement game = GeneralManagement.Instance;
        int prizeCar = game.GetDailyInfo(6).AwardCountOrId;
        (int Day, int Cell, int Streak)[] visits =
            [(1, 0, 0), (2, 1, 1), (3, 2, 2), (6, 3, 0), (7, 4, 1), (8, 5, 2), (9, 6, 3), (13, 0, 0)];

        foreach ((int day, int cell, int streak) in visits)
        {
            // The hour gets earlier each day, so two visits on neighbouring days are only 23 hours
            // apart and must still count as two days.
            Clock.Calendar = new SteppedCalendar(new DateTime(2031, 3, day, 23 - day, 0, 0));
            Assert.True(game.CheckSignIn());
            Assert.Equal(cell, game.GetSignDate().mSignInMod7);
            game.ObtainedSign(game.GetSignDate());
            Assert.Equal(streak, GameSettings.CountSigninContinue);
            Assert.False(game.CheckSignIn());
        }

        Assert.Equal("03/13/2031 00:00:00", KeyValueStore.GetString("signin_date_time"));
        Assert.Equal((20, false, 7), (GameSettings.LoginDayCount, game.IsCarLocked(prizeCar), game.GetDailyInfo(6).Id));

        // A calendar set back before the last claim must not open the reward again.
        Clock.Calendar = new SteppedCalendar(new DateTime(2031, 1, 1));
        Assert.True(game.GetSignDate().mIsObtained);
    });

    [Fact]
    public void AnUnreadableDayCountsAsNeverAndDoesNotLockTheRewardAway() => Sandbox.Run(() =>
    {
        // The stored text isn't in the expected date form, so the flag beside it must not block
        // today's reward.
        KeyValueStore.SetString("signin_date_time", "13.03.2031 00:00");
        KeyValueStore.SetInt("signin_abtained", 1);

        GeneralManagement.SignData today = GeneralManagement.Instance.GetSignDate();

        Assert.Equal((0, false), (today.mIntervalDay, today.mIsObtained));
    });
}
