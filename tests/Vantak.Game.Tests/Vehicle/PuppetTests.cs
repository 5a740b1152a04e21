/*
 * Feeds PBData frames to cars that are shown rather than simulated, a recorded ghost and a remote
 * player's car, and checks what they take from each frame. Both are added to an open ProvingGround
 * and driven through SetCarPBdata.
 */
namespace Vantak.Tests;

public class PuppetTests
{
    [Fact]
    public void ARecordedCarShowsItsOwnFramesAndMarksTheRoadUnderItsWheels() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        RaceManager.IsNormal = RaceManager.GameType.NM_REPLAY;
        KZCar_Ghost ghost = ground.AddCar<KZCar_Ghost>(ProvingGround.TestCar());
        var frame = new PBData { World = new Vector3(5, 0, 400), DriftAngle = 30, IsDrift = true, CarBrake = true, CurrentSpeed = 120 };

        // A frame passed with isAI false leaves the ghost as it was, so the drift flag must still
        // be down.
        ghost.SetCarPBdata(frame, isAI: false);
        Assert.False(ghost.IsDrift);
        ghost.SetCarPBdata(frame, isAI: true);
        Sandbox.Frames(10);
        Assert.Equal((frame.World, 30, 120), (ghost.Transform.Position, ghost.BodyRotationAngle, ghost.carSpeedKM));
        Assert.Equal(2, ghost.blackLights.Count(light => light is { ActiveSelf: true }));
        Assert.All(ghost.wheels, wheel => Assert.InRange(Vector3.Distance(wheel.lastEmitPosition, frame.World), 1, 2));

        ghost.SetCarPBdata(new PBData { World = frame.World, Hide = true }, isAI: true);
        // Hiding sinks the car to -100 m and skips the rest of the frame: IsDrift stays true
        // though this frame doesn't set it.
        Assert.Equal((-100, true), (ghost.Transform.Position.Y, ghost.IsDrift));
    });

    [Fact]
    public void ARemoteCarWithUnknownIdsGetsTheFirstCarAndTakesItsDistanceFromFrames() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open();
        // Paint -1 lies below the range and the other ids are expected to lie above it, so both
        // ends fall back to the first entry.
        var peer = new VehicleInfo(new PlayerCell { mCarid = 99, mPaintId = -1, mStickerId = 9999, mWheelId = 9999 });
        CarInfo first = CarInfoData.GetData(0);
        Assert.Equal(
            (first, first.PaintArray[0], first.StickerArray[0], first.WheelArray[0]),
            (peer.carInfo, peer.paintInfo, peer.stickerInfo, peer.wheelInfo));

        KZCar_Online remote = ground.AddCar<KZCar_Online>(peer);
        SceneObject flame = remote.roadNitroEmitters[0] = new SceneObject("Flame");
        remote.SetCarPBdata(new PBData { PassDistance = 321, FlagNitro = RaceConst.N2O_ID_PICK }, isAI: true);
        Assert.Equal((321, true, true), (remote.PassDistance, remote.carNitro, flame.ActiveSelf));
        // The player still stands on the grid, far short of 321 m.
        Assert.True(ground.racer.Behind(remote));
        remote.SetCarPBdata(new PBData(), isAI: true);
        Assert.Equal((false, false), (remote.carNitro, flame.ActiveSelf));
    });
}
