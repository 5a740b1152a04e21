/*
 * Checks toasts in a running UI scene: text toasts, a posted notice, and the coin and gem rewards
 * with their counters. Each test opens the Stage, triggers a toast and reads the live components,
 * in most cases after moving the sandbox clock on.
 */
namespace Vantak.Tests;

public class ToastTests
{
    [Fact]
    public void AToastPlaysThroughAPauseAndLeavesWithGameTime() => Sandbox.Run(() =>
    {
        Stage.Open();
        Clock.TimeScale = 0f;
        Array.ForEach(["Same", "Same", ""], text => GeneralManagement.Instance.Toast(text, 1.5f, 0.5f));
        Assert.Equal(2, Scene.FindAll<ImgToast>().Count);
        ImgToast toast = Scene.Find<ImgToast>()!;

        // The time scale is 0, yet the toast plays on. At 1.4 s the text is still opaque, just
        // inside the 1.5 passed to Toast; at 2.4 s, beyond 1.5 + 0.5, it has faded out.
        Sandbox.Seconds(1.4f);
        Assert.Equal(1f, toast.txtMsg.Color.A);
        Sandbox.Seconds(1f);
        Assert.Equal(new Vector2(0f, 300f), toast.imgMsg.RectTransform.AnchoredPosition);
        Assert.Equal((0f, 0f, true), (toast.txtMsg.Color.A, toast.imgMsg.Color.A, toast.IsAlive()));

        // The faded toast stays alive during the pause and is removed only once game time runs
        // again.
        Clock.TimeScale = 1f;
        Sandbox.Frames(3);
        Assert.Empty(Scene.FindAll<ImgToast>());
    });

    [Fact]
    public void ANoticeOfTheEngineIsShownOverThePage() => Sandbox.Run(() =>
    {
        // Posted before the scene is loaded, so the notice has to be kept until it can be shown.
        PlayerNotices.Post("The disk is full.");
        Stage.Open();
        TestPagePresenter.Instance.ShowPanel();
        Sandbox.Frames(1);

        Assert.Equal("The disk is full.", Scene.Find<ImgToast>()!.txtMessage);
    });

    [Fact]
    public void EachRewardToastCountsOnItsOwnCounter() => Sandbox.Run(() =>
    {
        Stage.Open();
        ToastCoinsReceivedPresenter coins = ToastCoinsReceivedPresenter.Instance;
        ToastGemsReceivedPresenter gems = ToastGemsReceivedPresenter.Instance;
        int ended = 0;
        coins.ShowPanel(50, 7, () => Assert.Fail("This show is cut short."));
        gems.ShowPanel(10, 5, () => ended++);
        Sandbox.Seconds(1f);

        coins.ShowPanel(1000, 105, () => ended++);
        List<string> shown = [];
        Sandbox.Until(() =>
        {
            shown.Add(CounterOf(coins));
            return ended == 2;
        });

        // Counting from 1000 by 105 shows 1,000 to 1,090 in tens, and the last step takes the
        // remaining 15. Distinct drops the repeats from sampling one value several times.
        Assert.Equal([.. Enumerable.Range(0, 10).Select(piece => $"1,0{piece}0"), "1,105"], shown.Distinct());
        Assert.Equal("15", CounterOf(gems));
        Assert.False(coins.IsVisible || gems.IsVisible);
    });

    [Fact]
    public void TheCollectingSoundObeysTheSoundSwitch() => Sandbox.Run(() =>
    {
        Stage.Open();
        ToastCoinsReceivedPresenter.Instance.ShowPanel(0, 10, null);
        CollectingEffectController emitter = Scene.Find<CollectingEffectController>()!;

        // Off comes first, so no sound from an earlier round is playing when silence is expected.
        foreach (int soundSwitch in new[] { 0, 1 })
        {
            GameSettings.SoundSwitch = soundSwitch;
            emitter.PlayCollectingSound();
            Assert.Equal(soundSwitch == 1, emitter.Get<AudioSource>()!.IsPlaying);
        }
    });

    private static string CounterOf(Component toast) => toast.GetInChildren<ItemDisplayer>(includeInactive: true)!._itemDisplay.Value;
}
