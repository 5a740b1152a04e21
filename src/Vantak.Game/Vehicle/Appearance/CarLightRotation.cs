namespace Vantak;

/// <summary>Lights a showroom car's lamps when the camera looks at that end of it, and carries its upgrade effect.</summary>
public class CarLightRotation : Component
{
    public const string COLOR_NAME = CarShader.TintColor;

    /// <summary>The camera's angle to a lamp's direction from which the lamp begins to glow.</summary>
    public const float angleForward = 145;

    /// <summary>The camera's pitch at which the lamps have gone dark.</summary>
    public const float angleUp = 20;

    private const string UpgradeEffectPath = "EfxCarUpgrade_Vantak";

    /// <summary>A lamp that is faced more squarely than this glows at any distance.</summary>
    private const float HeadOn = 0.8f;

    // Otherwise it fades out between these distances from the camera.
    private const float NearDistance = 2.6f;
    private const float FarDistance = 2.8f;

    /// <summary>False: the lamps are fully lit from every side.</summary>
    public bool isShowView = true;

    public bool isShow = true;
    public CarEfx? mEfxCarUpgrade;

    private readonly List<Renderer> lightsF = [];
    private readonly List<Renderer> lightsR = [];
    private readonly List<LightFlare> lightFlares = [];
    private Transform? myTarget;

    /// <summary>The one created last.</summary>
    public static CarLightRotation? Instance { get; private set; }

    public void UpdateAlpha(Material material, float alpha)
    {
        Color color = material.GetColor(COLOR_NAME);
        material.Set(COLOR_NAME, color.WithAlpha(isShowView ? alpha : 1));
    }

    /// <param name="angleF">Between the lamp's direction and the camera's: 180 when the camera looks straight into it.</param>
    /// <param name="angleU">The camera's pitch against the car.</param>
    /// <param name="v">The distance between the two.</param>
    public float GetBrightness(float angleF, float angleU, float v)
    {
        float facing = Maths.InverseLerp(angleForward, 180, angleF);
        float level = Maths.InverseLerp(angleUp, 0, angleU);
        return facing * level * (facing > HeadOn ? facing : Maths.InverseLerp(FarDistance, NearDistance, v));
    }

    public void ShowUpView()
    {
        isShowView = false;
        foreach (Renderer light in lightsF)
        {
            light.Transform.LookAt((myTarget ?? light.Transform).Position);
            UpdateAlpha(light.Material, 1);
        }
    }

    public void BackShowView() => isShowView = true;

    public void Hide() => isShow = false;

    public void Show()
    {
        isShow = true;
        SwitchLights(true);
    }

    public void DoUpgradeEfx() => mEfxCarUpgrade?.DoStart();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStart()
    {
        myTarget = Camera.Main?.Transform;
        foreach (Transform part in GetAllInChildren<Transform>().Skip(1))
        {
            SetupPart(part);
        }
    }

    protected override void OnFrame()
    {
        if (myTarget.IsAlive())
        {
            FollowCamera(myTarget);
        }

        if (!isShow)
        {
            SwitchLights(false);
        }
    }

    /// <summary>Of a wheel's models only the first, the still one, is shown.</summary>
    private static void ShowStillWheel(Transform wheel)
    {
        int switched = wheel.ChildCount > 2 ? 3 : Math.Min(wheel.ChildCount, 1);
        for (int i = 0; i < switched; i++)
        {
            wheel.GetChild(i).SceneObject.SetActive(i == 0);
        }
    }

    private void SetupPart(Transform part)
    {
        if ((IsNamed(KZCar.NAME_LightF) || IsNamed(KZCar.NAME_LightR)) && part.Get<Renderer>() is { } light)
        {
            (IsNamed(KZCar.NAME_LightF) ? lightsF : lightsR).Add(light);
            UpdateAlpha(light.Material, 0);
        }
        else if (IsNamed("WheelF") || IsNamed("WheelR"))
        {
            ShowStillWheel(part);
        }
        else if (IsNamed("Flare") && part.Get<LightFlare>() is { } flare)
        {
            lightFlares.Add(flare);
        }
        else if (part.Name == KZB1.NAME_Body && Assets.Load<Template>(UpgradeEffectPath)?.Instantiate(part) is { } effect)
        {
            effect.Transform.LocalPosition = Vector3.Zero;

            // The effect has hidden itself by now.
            mEfxCarUpgrade = effect.GetInChildren<CarEfx>(includeInactive: true);
        }

        bool IsNamed(string prefix) => part.Name.StartsWith(prefix, StringComparison.Ordinal);
    }

    private void FollowCamera(Transform camera)
    {
        float angleF = Vector3.Angle(Vector3.Forward, Transform.InverseTransformDirection(camera.Forward).WithY(0));
        float angleU = Vector3.Angle(Vector3.Up, Transform.InverseTransformDirection(camera.Up).WithX(0));
        foreach (Renderer light in lightsF)
        {
            UpdateAlpha(light.Material, BrightnessOf(light, angleF));
        }

        foreach (Renderer light in lightsR)
        {
            UpdateAlpha(light.Material, BrightnessOf(light, 180 - angleF));
        }

        foreach (LightFlare flare in lightFlares)
        {
            flare.SetBrightness(BrightnessOf(flare, angleF));
        }

        float BrightnessOf(Component lamp, float angle)
        {
            return GetBrightness(angle, angleU, Vector3.Distance(lamp.Transform.Position, camera.Position));
        }
    }

    private void SwitchLights(bool on)
    {
        foreach (Renderer light in lightsF.Concat(lightsR))
        {
            light.SceneObject.SetActive(on);
        }
    }
}
