namespace Vantak.Content;

/// <summary>The rig that takes the cars' pictures for the menus.</summary>
public static class ShowroomContent
{
    /// <summary>The rig lives through every scene, so it stands where nothing else is.</summary>
    private static readonly Vector3 OutOfTheWay = new(0, -2000, 0);

    public static void Register() => Assets.RegisterTemplate("RenderCamera", BuildPictureRig);

    /// <summary>A front three-quarter view that fills the picture's width and a little under half its height.</summary>
    private static void BuildPictureRig(SceneObject root)
    {
        const float Distance = 13;
        root.Transform.SetPose(OutOfTheWay, Quaternion.Euler(9, 0, 0));
        root.Add(new Camera
        {
            OffScreen = true,
            Enabled = false,
            FieldOfView = 22.5f,
            Near = 5,
            Far = 25,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            Layers = LayerMask.All.Without(RaceConst.LAYER_CARLIGHT),
        });
        root.Add(new Light { Enabled = false, Intensity = 0.5f });
        root.Add<RenderCarTexture>();
        Vector3 center = root.Transform.TransformPoint(new Vector3(0, 0, Distance));
        root.AddChild("CarLevelPos").Transform.SetPose(center - new Vector3(0, 0.55f, 0), Quaternion.Euler(0, 232, 0));
    }
}
