/*
 * Checks the ways in which a watched video pays the player: the timed cells of free nitro, the
 * offer that holds a race when nitro runs out, the lucky draw, and the packs offered before a
 * race. The first test drives a game by script and compares the values it prints, while the others
 * press the screens' own buttons inside a sandbox. In each, a video or an offer is also given up
 * part-way, and the totals at the end show that this paid nothing.
 */
using Vantak.Tools;
using static Vantak.Tests.Menus;

namespace Vantak.Tests;

public class VideoRewardTests
{
    [Fact]
    public void FiveVideosPayMoreAndMoreNitroAndThenRestAcrossARestart()
    {
        const string AtFreeNitro = AtHome + "click btnFreeN2O";
        // Covers cells 2 to 5, reading the stock after each video so that every step of the payout
        // can be compared.
        string laterCells = string.Join('\n', Enumerable.Range(2, 4).Select(n => $"click btnFree{n}\n{WatchVideo}\nget count_n2o"));
        using var journey = new Journey();
        string[] values = Values(journey.Play($"""
            clock 2031-03-01T09:00
            {AtFreeNitro}
            {WatchVideo}
            click btnN2OPack4
            click btnFree2
            until btnSkip
            key Escape
            wait 0.2
            get count_n2o
            {laterCells}
            get KEY_VEDIO_CELL
            expect txtRestTime RESET 07:59:5
            """));
        // The first value is read after cell 2's video was broken off with Escape, so it lacks
        // that cell's pay. The next four rise by 9, 12, 15 and 20, and the stored cell is back at
        // 0 once all five are done.
        Assert.Equal(["16", "25", "37", "52", "72", "0"], values);

        // Playing the same journey again keeps its stored rest. Eight hours from 09:00 end just
        // after 17:00, so at 16:00 an hour is left and cell 5 still shows as received; at 17:05
        // cell 1 is on offer again.
        journey.Play($"""
            clock 2031-03-01T16:00
            {AtFreeNitro}
            expect txtRestTime RESET 01:00
            until moduleReceived5
            clock 2031-03-01T17:05
            until btnFree1
            """);
    }

    [Fact]
    public void RunningOutOfNitroHoldsTheRaceUntilTheOfferIsClosed() => Sandbox.Run(() =>
    {
        KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
        KeyValueStore.SetString(Constant.KEY_COUNT_N2O, "0");
        RaceRig.StartBy(static () => RaceEntry.Launch(1));
        // Can be repeated within one race because closing an offer leaves the stock at 0, so the
        // next press of Up falls short again.
        void Offer(Func<bool> isOpen, Action close)
        {
            RaceRig.Until(RaceStatus.Racing);
            Sandbox.Seconds(6);
            Input.Press(Key.Up);
            Input.Release(Key.Up);
            Sandbox.Seconds(0.5f);
            Assert.True(isOpen());
            Assert.Equal(0, Clock.TimeScale);
            close();
            Assert.False(isOpen());
            RaceRig.Until(RaceStatus.Racing);
        }

        LayerFreeN2O free = LayerFreeN2OPresenter.Instance.ViewComponent;
        Offer(() => free.IsVisible, Stage.PressEscape);
        Offer(() => free.IsVisible, () => Stage.Press(free.GetButton("btnCloseStore")));

        // Once the next time is saved, the same shortage must bring up the store instead of the
        // free cells.
        CountDownHours.Instance.SaveNextTime();
        LayerStore store = LayerStorePresenter.Instance.ViewComponent;
        Offer(() => store.IsVisible, Stage.PressEscape);
        Offer(() => store.IsVisible, () =>
        {
            // Only the home page answers a shortage, so in a race a pack that the coins do not cover does nothing at all.
            GeneralManagement.Instance.AddCoinCount(-GameSettings.CountCoin);
            int toasts = Scene.FindAll<ImgToast>().Count;
            Sandbox.Seconds(0.6f);
            Stage.Press(store.GetButton("btnN2OPack1"));
            Assert.Equal((toasts, 0, true), (Scene.FindAll<ImgToast>().Count, GameSettings.CountN2O, store.IsVisible));
            Stage.Press(store.GetButton("btnN2OPack4"));
            FinishVideo();
        });
        Assert.Equal((6, 6), (GameSettings.CountN2O, RaceRig.Hero.stockNitro!.count));
    });

    [Fact]
    public void TheLuckyDrawKeepsItsOddsAndPaysTheCellItStopsOnOnce() => Sandbox.Run(() =>
    {
        Open();
        List<(PopLucky.LuckyType Type, int Amount)> results = [];
        PopLuckyPresenter.Instance.ShowPanel((type, amount) => results.Add((type, amount)));
        PopLucky draw = PopLuckyPresenter.Instance.ViewComponent;
        // Replaces chance with a full count: each of the eight cells is paired with each roll from
        // 0 to 99. For example, n = 250 gives cell 3 and roll 50.
        IEnumerable<int> everyDraw =
            Enumerable.Range(0, 800).Select(n => draw.DrawCell((_, max) => max == PopLucky.ITEMCOUNT ? (n / 100) + 1 : n % 100));
        // Sorting first makes the counts come out in cell order. They add up to 800, so the first
        // cell's odds are 131 in 800.
        Assert.Equal([131, 49, 151, 100, 89, 40, 171, 69], everyDraw.Order().CountBy(cell => cell).Select(count => count.Value));

        // Adds up every kind of prize, so the check works whichever cell the draw stops on.
        static int Holdings() => GameSettings.CountCoin + GameSettings.CountGem + GameSettings.CountN2O
            + Enumerable.Range(TypeInfoData.T_CARD_D, 5).Sum(GameSettings.GetCountCard);
        int before = Holdings();
        Stage.Press(draw.GetButton("btnOk"));
        Stage.PressEscape();
        Sandbox.Seconds(6);
        Assert.Equal(before, Holdings());

        Stage.Press(draw.GetButton("btnOk"));
        FinishVideo();
        Sandbox.Seconds(6);
        (PopLucky.LuckyType type, int amount) = Assert.Single(results);
        // Exactly one cell may stay lit. The modules count from 1 and LuckyItems from 0, hence the
        // step down by one below.
        int lit = Assert.Single(Enumerable.Range(1, 8), cell => draw.GetModule($"moduleSelect{cell}").Get<OpacityGroup>()!.Alpha > 0);
        Assert.Equal((type, before + amount), (draw.LuckyItems[lit - 1].type, Holdings()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickedPackPaysWhatItShowsOnlyForAWholeVideoAndTheRaceStartsOnce(bool watched) => Sandbox.Run(() =>
    {
        Open();
        int starts = 0;
        PopLuckN2OPresenter.Instance.ShowPanel(() => starts++);
        PopLuckN2O offer = PopLuckN2OPresenter.Instance.ViewComponent;
        var otherPack = (RectTransform)offer.Transform.FindInTree("pack3")!;
        Stage.Press(offer.Transform.FindInTree("pack2")!.Get<Button>()!);
        if (watched)
        {
            FinishVideo();
            Sandbox.Frames(2);
            // After the payout a second pack must be out of the pointer's reach, or one video
            // could pay twice.
            Assert.NotEqual(otherPack.SceneObject, UiPointer.ReceiverAt(otherPack.ScreenCenter));
        }
        else
        {
            Stage.PressEscape();
            Stage.Press(offer.GetButton("btnClose"));
        }

        Sandbox.Seconds(5);
        Assert.Equal((1, watched ? 10 + int.Parse(offer.GetText("txtN2ONum2").Value) : 10), (starts, GameSettings.CountN2O));
    });
}
