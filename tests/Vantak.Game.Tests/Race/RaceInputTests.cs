/*
 * Checks what reaches the race from outside the driving itself: keys, tilt and nitro, the pick-ups
 * on the road, and the small map. The tests start a level through RaceRig, set Input or call the
 * game directly, and let a few frames or fractions of a second pass before they read the
 * controller, since input takes effect as frames run. The waits are part of what is tested,
 * because several effects must come neither too early nor too late.
 */
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceInputTests
{
    private static RaceController Controller => Race.Controller;

    [Fact]
    public void KeysTiltAndNitroReachTheHero() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        Game.ChangeDrift();
        Input.Press(Key.Right);
        Sandbox.Seconds(0.2f);
        Assert.Equal(1, Controller.InputCarSteerPressed);
        // Steering builds up while the key is held, at 3 a second with a lead of 0.12 s: 3 * 0.32
        // = 0.96 after 0.2 s, give or take 0.11.
        Assert.Equal(3 * (0.12f + 0.2f), Controller.InputCarSteer, 0.11f);
        Assert.False(Controller.InputStartDrift);

        // Right is still held, so this also shows that the key pressed last decides the direction.
        Input.Press(Key.Left);
        Input.Press(Key.Down);
        Sandbox.Seconds(0.2f);
        // The brake light lags behind the key: still off after 0.2 s, on after 0.4 s.
        Assert.Equal((-1, true, false), (Controller.InputCarSteerPressed, Controller.InputStartDrift, Hero.IsBlackLightOn));
        Sandbox.Seconds(0.2f);
        Assert.True(Hero.IsBlackLightOn);
        Input.ReleaseAll();
        Sandbox.Frames(3);
        Assert.Equal((0f, false, false), (Controller.InputCarSteer, Controller.InputBrakeKey, Hero.IsBlackLightOn));

        Game.CtrlChange((int)GameSettings.ControlWayEnum.GRAVITY);
        Input.Stick = new Vector2(0.1f, 0);
        Sandbox.Frames(2);
        // A tilt of 0.1 falls within the dead zone and gives no steering at all.
        Assert.Equal(0, Controller.InputCarSteer);
        Input.Stick = new Vector2(-1, 0);
        Sandbox.Frames(1);
        // Under tilt control the pressed direction follows the steering one frame later, hence 0
        // now and -1 after the next frame.
        Assert.Equal((true, 0), (Controller.InputCarSteer <= -1, Controller.InputCarSteerPressed));
        Sandbox.Frames(1);
        Assert.Equal(-1, Controller.InputCarSteerPressed);
        Input.Stick = default;

        int bottles = GameSettings.CountN2O;
        Game.NitroFire();
        // Nitro asked for this soon after the start is refused and costs no bottle; the same call
        // five seconds later takes one.
        Assert.Equal(bottles, GameSettings.CountN2O);
        Sandbox.Seconds(5);
        Game.NitroFire();
        Assert.Equal((bottles - 1, 1), (GameSettings.CountN2O, Hero.register.TotalN2OFireCount));
    });

    [Fact]
    public void PickupsLieAtTheSamePlacesBothWaysAndReturnAfterFourToFiveSeconds() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        Vector3[] forward = [.. Race.npm.Pickups.Select(pickup => pickup.Transform.Position)];
        // The column reads the other way round from its name: 0 makes the race run in reverse,
        // while the 1 that Define sets runs it forward.
        Start(Define(ModeInfoData.RACE_RANK, laps: 1, row => row.isReverse = 0));
        Assert.True(RaceManager.levelConfig.IsRacingReverse);
        // Pairs go by index, so the pick-ups must also be listed in the same order in both
        // directions.
        Assert.All(forward.Zip(Race.npm.Pickups), pair => Assert.True(Vector3.Distance(pair.First, pair.Second.Transform.Position) < 0.1f));

        Sandbox.Seconds(5.5f);
        SceneObject taken = Race.npm.Pickups[0];
        Race.EatNitro(taken);
        Sandbox.Seconds(3.9f);
        Assert.False(taken.ActiveSelf);
        // The first pick-up has the highest bit of the state byte, which is clear while it is
        // taken.
        Assert.Equal(0, PlayBackCtrl.Instance.playbackRecode!.GetNitroState() & 0x80);
        // 3.9 + 1.2 = 5.1 s after it was taken, just past the longest wait.
        Sandbox.Seconds(1.2f);
        Assert.True(taken.ActiveSelf);

        // A recording speaks only for as many pick-ups as its state byte has bits.
        Race.npm.SetEatTimes([0, 1]);
        // The 0 hides the first pick-up and the 1 shows the second. Those beyond the array's end
        // keep their state.
        Assert.Equal([taken], Race.npm.Pickups.Where(pickup => !pickup.ActiveSelf));
    });

    [Fact]
    public void TheMapShowsEachRacerWithinItsBorderAndInADuelOnlyTwo() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_BOSS, laps: 1));
        Controller.ResetMiniMap();
        Sandbox.Frames(2);
        MiniMapScript map = Controller.MinMap!;
        Vector2 size = map.RectTransform.SizeDelta;

        Vector2 topLeft = map.ToMap(new Vector3(-Race.res.leftOffset, 0, Race.res.topOffset));
        // The map keeps a border of 5 on its sides and its Y grows upwards, so the track's top
        // left corner lies at 5 and height - 5.
        Assert.True(Vector2.Distance(new Vector2(5, size.Y - 5), topLeft) < 0.01f);
        Assert.Equal(size.X - 5, map.ToMap(new Vector3(Race.res.rightOffset, 0, 0)).X, 0.01f);
        Assert.Equal([Race.bossCar!.mapIndicator!, Hero.mapIndicator!], map.Transform.Children);
        Assert.Equal(map.ToMap(Hero.Transform.Position).X, Hero.mapIndicator!.RectTransform.AnchoredPosition.X, 0.5f);
    });
}
