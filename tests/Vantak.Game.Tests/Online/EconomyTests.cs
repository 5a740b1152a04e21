/*
 * Checks the free bets and roads of the online tiers, from the stored values up to what the tier
 * list shows. Each test runs inside the sandbox and sets its own bets before it refreshes or opens
 * anything, then compares the game's state with the texts and modules on screen.
 */
namespace Vantak.Tests;

public sealed class EconomyTests
{
    private static GeneralManagement Game => GeneralManagement.Instance;

    [Fact]
    public void FreeBetsAreSetBackToThreeOnlyOnALaterDay() => Sandbox.Run(() =>
    {
        // The sandbox's day is 2030-6-15. An empty, unreadable or earlier date resets the bets to
        // 3 and stores that day; the same or a later one leaves both alone. "2030-12-1" sorts
        // before "2030-6-15" as text, so it catches a comparison of strings.
        const string Key = "KEY_VAL_ONLINE_TIME_FREE_0";
        (string Stored, int Bets)[] cases = [("", 3), ("2030-6-14", 3), ("2029-12-31", 3), ("soon", 3), ("2030-6-15", 5), ("2030-12-1", 5)];
        foreach ((string stored, int bets) in cases)
        {
            KeyValueStore.SetString(Key, stored);
            Game.SetFreeBet(0, 5);
            Game.RefreshFreeBet(0);
            Assert.Equal((bets, bets == 3 ? "2030-6-15" : stored), (Game.FreeBet(0), KeyValueStore.GetString(Key)));
        }
    });

    [Fact]
    public void AnOpenTierListShowsTheFreeBetsOfTheNewDay() => Sandbox.Run(() =>
    {
        Menus.Open();
        Game.SetFreeBet(0, 5);
        LayerOnlineListPresenter.Instance.ShowPanel();
        Text bet = LayerOnlineListPresenter.Instance.ViewComponent.GetText("txtBetNum0");
        Assert.Equal("FREE ×5", bet.Value);

        // One second past the next midnight, with the panel still open, two frames must be enough
        // to reset the bets and redraw the text.
        Clock.Calendar = new SteppedCalendar(new DateTime(2030, 6, 16, 0, 0, 1));
        Sandbox.Frames(2);
        Assert.Equal((3, "FREE ×3"), (Game.FreeBet(0), bet.Value));
    });

    [Fact]
    public void EveryRoadOfEveryTierIsDrawnAndIsAPlainRace() => Sandbox.Run(() =>
    {
        foreach ((int tier, int roads) in new[] { (0, 6), (1, 19), (2, 22), (3, 17) })
        {
            // If draws are even, 500 of them miss one of 22 roads about twice in a billion runs.
            int[] drawn = [.. Enumerable.Range(0, 500).Select(_ => Game.RandomRoadID(tier)).Distinct()];
            Assert.Equal(roads, drawn.Length);
            Assert.All(drawn, id => Assert.Equal(ModeInfoData.RACE_RANK, LevelInfoData.GetData(id).RaceType.Id));
        }
    });

    [Fact]
    public void WithoutAFreeBetTheFirstTierIsEnteredThroughAVideo() => Sandbox.Run(() =>
    {
        Menus.Open();
        Game.SetFreeBet(0, 0);
        LayerOnlineListPresenter.Instance.ShowPanel();
        LayerOnlineList list = LayerOnlineListPresenter.Instance.ViewComponent;
        Assert.Equal((true, false), (list.GetModule("moduleAds").IsVisible(), list.GetModule("moduleFree").IsVisible()));

        Stage.Press(list.GetButton("btnLevelItem0"));
        Menus.FinishVideo();
        Sandbox.Until(static () => LayerGaragePresenter.Instance.IsVisible);
        Stage.PressEscape();
        // The bet gained by the video is still unspent after backing out of the garage, and the
        // game stays online until the list is left too.
        Assert.Equal(("FREE ×1", true), (list.GetText("txtBetNum0").Value, Game.IsOnlineGame()));

        Stage.PressEscape();
        Assert.False(Game.IsOnlineGame() || RoomLink.Instance.Client.IsConnected);
    });
}
