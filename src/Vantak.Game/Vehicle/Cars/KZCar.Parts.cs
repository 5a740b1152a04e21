namespace Vantak;

// The named parts of the model, and the lights.
public partial class KZCar
{
    public const string NAME_Nitro1 = "Rocket";
    public const string NAME_Nitro2 = "NitroL";
    public const string NAME_Nitro3 = "NitroR";
    public const string NAME_Nitro4 = "Nitro4";
    public const string NAME_Shadow = "Shadow";
    public const string NAME_LightF = "LightF";
    public const string NAME_LightFL = "LightFL";
    public const string NAME_LightFR = "LightFR";
    public const string NAME_LightR = "LightR";
    public const string NAME_FLARE = "FlareF";
    public const string NAME_LIGHT_GLASS = "LightGlass";
    public const string NAME_WheelReal = "W_";
    public const string NAME_CAR_GLASS = "Car_Glass_";
    public const string NAME_Plate = "Plate";
    public const string NAME_BrakeCaliper = "BrakeCaliper";

    /// <summary>Further rear lights stay dark.</summary>
    private const int MaxRearLights = 6;

    private const string TrailPath = "Templates/Vehicles/Trail";
    private const string AutoTrailPath = "Templates/Vehicles/TrailAuto";
    private const string SpotLightPath = "Light/CarSpotLight";
    private const float SpotLightAhead = 0.92f;
    private const float SpotLightFadeTime = 0.5f;

    /// <summary>Above this share of the top speed the wheels seem to turn backward, as they do on film.</summary>
    private const float StrobeSpeedShare = 0.8f;

    public static readonly Vector3 blackLightsPositionAdjust = new(0, 0.1f, -0.15f);

    /// <summary>By mount index.</summary>
    private static readonly string[] NitroMountNames = [NAME_Nitro1, NAME_Nitro2, NAME_Nitro3, NAME_Nitro4];

    public readonly SceneObject?[] blackLights = new SceneObject?[MaxRearLights];
    public readonly Transform?[] blackTrail = new Transform?[MaxRearLights];
    public readonly TrailRenderer?[] blackTrailRenderer = new TrailRenderer?[MaxRearLights];

    /// <summary>The left and the right head light.</summary>
    public readonly Transform?[] carSpotLight = new Transform?[2];

    /// <summary>The rear lights are lit.</summary>
    public bool IsBlackLightOn;

    public int blackLightsCount;
    public int blackTrailCount;
    public Transform? shadowTransform;
    public SceneObject? spotLightObj;
    public bool carSpotLightOn;
    public SpotLightShodow? spotLightShodow;
    public Text? racerName;
    public Material? flagMaterial;

    private Routine? spotLightFade;

    public void TurnOnBlackLights(bool on)
    {
        IsBlackLightOn = on;
        foreach (SceneObject? light in blackLights)
        {
            light?.SetActive(on);
        }
    }

    public void TurnOnBlackTrail(bool on)
    {
        foreach (TrailRenderer? trail in blackTrailRenderer)
        {
            trail?.Enabled = on;
        }
    }

    /// <summary>Fades the head-light spot in or out, or with <paramref name="force"/> switches it at once.</summary>
    public void TurnOnSpotLight(bool on, bool force)
    {
        if (on == carSpotLightOn)
        {
            return;
        }

        carSpotLightOn = on;
        if (spotLightObj == null || spotLightShodow == null)
        {
            return;
        }

        spotLightFade?.Stop();
        if (force)
        {
            spotLightObj.SetActive(on);
            spotLightShodow.SetIntensity(on ? 1 : 0);
            return;
        }

        if (on)
        {
            spotLightObj.SetActive(true);
            spotLightShodow.SetIntensity(0);
        }

        spotLightFade = StartRoutine(FadeSpotLight(spotLightObj, spotLightShodow, on));
    }

    protected override void OnSetupComponent(Transform comp)
    {
        string name = comp.Name;
        if (Array.IndexOf(NitroMountNames, name) is >= 0 and int mount)
        {
            nitroTransforms[mount] = comp;
        }
        else if (name == NAME_Shadow)
        {
            shadowTransform = comp;
        }
        else if (IsNamed(NAME_LightF))
        {
            SetupHeadLight(comp);
        }
        else if (IsNamed(NAME_FLARE) || IsNamed(NAME_LIGHT_GLASS))
        {
            comp.SceneObject.DestroyNow();
        }
        else if (IsNamed(NAME_LightR))
        {
            SetupRearLight(comp);
        }
        else if (IsNamed(NAME_WheelReal) || IsNamed(NAME_WHEEL + "0"))
        {
            comp.SceneObject.Destroy();
        }
        else if (IsNamed(NAME_WHEEL))
        {
            comp.Get<Renderer>()?.Material.Set(CarShader.SpecularIntensity, 0f).Set(CarShader.ReflectionParams, Vector4.Zero);
        }
        else if (name == NAME_Plate)
        {
            racerName = comp.GetInChildren<Text>();
            flagMaterial = comp.Get<Renderer>()?.Material;
        }
        else
        {
            base.OnSetupComponent(comp);
        }

        bool IsNamed(string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);
    }

    /// <summary>Turns by an angle for each frame, not for each second.</summary>
    protected override void RotateTireGraphic(Transform tireGraphic, Vector3 relativeVelocity)
    {
        float share = carSpeedKM / topSpeed;
        tireGraphic.Rotate(share <= StrobeSpeedShare ? share * 90 / StrobeSpeedShare : -60 - share * 90, 0, 0);
    }

    protected virtual void CreateVisualObjects() => CreateVisualObjects(cardWhenAutoDriven: true);

    protected void CreateVisualObjects(bool cardWhenAutoDriven)
    {
        SetupSkidmarks();
        SetupNitro();
        SetupRacerCard(cardWhenAutoDriven);
        SetupEatNitro();
    }

    /// <summary>Replaces the model's flat shadow by a projected one.</summary>
    protected void UseProjectedShadow()
    {
        shadowTransform?.SceneObject.SetActive(false);
        CarFacotry.SetupShadow(bodyTransform, CarInfoManager.CurrentCarId());
    }

    protected void SetSpotLight()
    {
        if (spotLightObj == null && carSpotLight is [{ } left, { } right] && Assets.Load<Template>(SpotLightPath) is { } template)
        {
            spotLightObj = template.Instantiate(left.Parent);
            spotLightObj.Transform.LocalPosition = (left.LocalPosition + right.LocalPosition) / 2 + Vector3.Forward * SpotLightAhead;
            spotLightObj.Transform.LocalRotation = left.LocalRotation;
            spotLightObj.Transform.LocalScale = Vector3.One;
            spotLightShodow = spotLightObj.GetInChildren<SpotLightShodow>();
            // Switched off until "GO", it would otherwise take its silhouette only then.
            spotLightShodow?.Setup();
        }

        carSpotLightOn = true;
        TurnOnSpotLight(false, force: true);
    }

    private static IEnumerator<Wait> FadeSpotLight(SceneObject lamp, SpotLightShodow spot, bool on)
    {
        float start = spot.GetIntensity();
        float target = on ? 1 : 0;
        for (float time = Clock.DeltaTime; time < SpotLightFadeTime; time += Clock.DeltaTime)
        {
            spot.SetIntensity(CarBodyColor.easeInCubic(time, SpotLightFadeTime, start, target));
            yield return Wait.NextFrame;
        }

        spot.SetIntensity(target);
        lamp.SetActive(on);
    }

    private void SetupHeadLight(Transform light)
    {
        if (light.Name is NAME_LightFL or NAME_LightFR)
        {
            carSpotLight[light.Name == NAME_LightFL ? 0 : 1] = light;
        }

        light.Get<Renderer>()?.Enabled = false;
    }

    private void SetupRearLight(Transform light)
    {
        light.SceneObject.SetActive(false);
        if (blackLightsCount == MaxRearLights)
        {
            return;
        }

        light.LocalPosition += blackLightsPositionAdjust;
        Transform holder = new SceneObject($"{light.Name} Trail Renderer", light.Parent).Transform;
        holder.LocalPosition = light.LocalPosition;
        holder.LocalRotation = light.LocalRotation;
        holder.LocalScale = light.LocalScale;
        blackLights[blackLightsCount++] = light.SceneObject;
        blackTrail[blackTrailCount++] = holder;
    }

    private void SetTrailRenderer()
    {
        if (Assets.Load<Template>(autoDrive ? AutoTrailPath : TrailPath) is not { } template)
        {
            return;
        }

        for (int i = 0; i < blackTrailCount; i++)
        {
            Transform holder = blackTrail[i]!;
            SceneObject trail = template.Instantiate(holder.Position, holder.Rotation, holder);
            trail.Name = blackLights[i]!.Name + (autoDrive ? " Trail Auto Renderer" : " Trail Renderer");
            blackTrailRenderer[i] = trail.GetInChildren<TrailRenderer>();
        }

        TurnOnBlackTrail(false);
    }
}
