/*
 * Checks how cars are dressed: the materials, layers and wheel directions of a ghost opponent, and
 * the spray, lamps and effects of a showroom car. BoxCars.Install must come first, since the cars
 * are built from its templates and materials. The factories then create and paint a car, and
 * MaterialOf looks up the material of a named part for the assertions.
 */
namespace Vantak.Tests;

public class AppearanceTests
{
    [Fact]
    public void AGhostOpponentGetsItsMaterialsLayersAndWheels() => Sandbox.Run(() =>
    {
        BoxCars.Install();
        CarInfo info = CarInfoData.GetData(3);
        SceneObject car = CarFacotry.CreateRaceCar(
            info.Alias, Vector3.Zero, Quaternion.Identity, info.PaintArray[2], info.StickerArray[0], info.WheelArray[0], true, true)!;
        CarBodyColor body = car.GetInChildren<CarBodyColor>()!;

        string[] parts = ["BodyCor", "CarGlass", "WheelHub", "Shadow", "LightRL"];
        // In the order of parts: body, glass and hub share layer 23, the shadow is on 24 and the
        // lamp on 15.
        Assert.Equal([23, 23, 23, 24, 15], parts.Select(part => car.Transform.FindInTree(part)!.SceneObject.Layer));
        // Body and wheel take ghost materials, while the glass keeps its race material.
        Assert.Equal(
            [$"Body_{info.Alias}_GHOST", $"Glass_{info.Alias}_RACE", "Wheel_GHOST"],
            parts[..3].Select(part => MaterialOf(car, part).Name));
        Assert.Equal(BoxCars.ColorOf(info.PaintArray[2]), MaterialOf(car, "BodyCor").GetColor(CarShader.PaintColor));
        // Every second wheel is turned by 180 degrees, so that wheels on opposite sides face
        // outwards; rounding hides float noise.
        Assert.Equal([0, 180, 0, 180], body.WheelMountPoint.Select(wheel => MathF.Round(wheel!.LocalEulerAngles.Y)));

        // The shadow takes the alpha as given, but the glass stops at the 0.6 of its registered
        // colour: 0.3 stays 0.3, and 0.9 becomes 0.6.
        foreach ((float alpha, float glass) in ((float, float)[])[(0.3f, 0.3f), (0.9f, 0.6f)])
        {
            body.SetGhostAlpha(alpha);
            Assert.Equal((alpha, glass), (MaterialOf(car, "Shadow").Color.A, body.glaItems[0].GetGlassColor().A));
        }

        // An unknown wheel name leaves the current wheels in place, and an unknown car yields
        // null.
        body.ChangeWheelRace("Missing", ghost: false);
        Assert.Equal("Wheel_GHOST", MaterialOf(car, "WheelHub").Name);
        Assert.Null(CarFacotry.CreateViewCar("Missing", Vector3.Zero, Quaternion.Identity));
    });

    [Fact]
    public void AShowroomCarIsSprayedFromNoseToTailAndItsLampsFaceTheCamera() => Sandbox.Run(() =>
    {
        BoxCars.Install();
        Transform camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform;
        CarInfo info = CarInfoData.GetData(0);
        SceneObject car = CarFacotry.CreateViewCar(info.Alias, new Vector3(0, 3, 0), Quaternion.Identity)!;
        car.Add<CarLightRotation>();
        MaterialFactory.SetupForView(car, info.PaintArray[0], 0);
        MaterialFactory.SetupForView(car, info.PaintArray[1], 1);
        Material paint = MaterialOf(car, "BodyCor");

        Sandbox.Seconds(0.5f);
        Assert.Equal(BoxCars.ColorOf(info.PaintArray[0]), paint.GetColor(CarShader.PaintColor));
        // The spray centre runs from 2.35 to -2.35, half the hull length of 4.7 each way. Halfway
        // through the second it is at 2.35 × (1 - 2 × 0.5³), or 0.75 of the start, and the old
        // paint colour is still set.
        Assert.Equal(2.35f * 0.75f, paint.GetFloat(CarShader.SprayCenter), 0.1f);
        Sandbox.Seconds(0.6f);
        Assert.Equal(BoxCars.ColorOf(info.PaintArray[1]), paint.GetColor(CarShader.PaintColor));
        Assert.Equal(-2.35f, paint.GetFloat(CarShader.SprayCenter));

        (float Distance, float Pitch, float Yaw, float Front, float Rear)[] views =
            [(5, 0, 180, 1, 0), (5, 0, 160, 0, 0), (2, 0, 160, 0.43f, 0), (5, 30, 180, 0, 0), (-9, 0, 0, 0, 1)];
        // The front lamp is full when seen head-on from 5, dimmer from 2, and dark at 20 degrees
        // aside or 30 degrees of pitch. A distance of -9 puts the camera at z = -6.7, behind the
        // tail, which lights the rear lamp.
        foreach ((float distance, float pitch, float yaw, float front, float rear) in views)
        {
            camera.SetPose(new Vector3(0, 0.7f, 2.3f + distance), Quaternion.Euler(pitch, yaw, 0));
            Sandbox.Frames(1);
            Assert.Equal(front, MaterialOf(car, "LightFL").GetColor(CarShader.TintColor).A, 0.01f);
            Assert.Equal(rear, MaterialOf(car, "LightRL").GetColor(CarShader.TintColor).A, 0.01f);
        }

        CarLightRotation.Instance!.DoUpgradeEfx();
        CarEfx effect = CarLightRotation.Instance.mEfxCarUpgrade!;
        Assert.True(effect.SceneObject.ActiveInHierarchy);
        Sandbox.Until(() => !effect.mIsPlaying, 5);

        MaterialFactory.SetupForView(car, info.WheelArray[1], 0);
        CarBodyColor.DoWheelEfx();
        Assert.Equal(4, car.GetAllInChildren<CarEfx>().Count);
    });

    private static Material MaterialOf(SceneObject car, string part) => car.Transform.FindInTree(part)!.Get<Renderer>()!.SharedMaterial!;
}
