/*
 * Swaps the car model on show, dresses it and switches the showroom's cameras on and off. OnCreate
 * registers the instance and fetches the cameras, then OnStart adjusts their field of view and
 * shows the current car. ShowCar replaces carCube, and the paint, sticker and wheel updates act on
 * whichever car that field holds. OnFrame keeps asking for the blur quality until it is decided.
 */
namespace Vantak;

/// <summary>The showroom behind the home page and the garage: the car on show and the cameras that look at it.</summary>
public sealed class CarShowWidget : Component
{
    private const float SpraySeconds = 1;
    private const float StartAnimationYaw = 225;
    private const float StartAnimationSeconds = 1;

    private static CarShowWidget? instance;

    public SceneObject carView = null!;

    /// <summary>The car on show; at first a placeholder whose parent and local position fix where every car stands.</summary>
    public SceneObject carCube = null!;

    public SceneObject mainCamera = null!;
    public SceneObject lightCamera = null!;
    public bool startGameAnimationStart;

    /// <summary>Seconds from the start animation to <see cref="StartCar"/>.</summary>
    public float delay = 2.5f;

    public AudioSource startGameAudio = null!;
    public BlurSource? translucentSource;

    private Camera camMain = null!;
    private Camera camLight = null!;
    private bool translucentSourceSet;

    /// <summary>
    /// Searches the scene only when the stored instance is missing or destroyed. The search may
    /// find nothing, so callers have to allow for null.
    /// </summary>
    public static CarShowWidget? Instance => instance.IsAlive() ? instance : instance = Scene.Find<CarShowWidget>();

    /// <summary>A car whose model is missing leaves the last one standing.</summary>
    public void ShowCar(CarInfo carInfo)
    {
        Transform old = carCube.Transform;
        if (CarFacotry.CreateViewCar(carInfo.Alias, old.LocalPosition, old.LocalRotation) is not { } replaceCar)
        {
            return;
        }

        carCube.Get<CarLightRotation>()?.Hide();
        replaceCar.Add<CarLightRotation>();
        replaceCar.Add(new Body { UseGravity = false, IsKinematic = true });
        replaceCar.Transform.SetParent(old.Parent);
        replaceCar.Transform.Find("Shadow")?.SceneObject.Destroy();
        MaterialFactory.SetupForView(replaceCar, carInfo.GetCurrentSelectedPaint(), 0);
        MaterialFactory.SetupForView(replaceCar, carInfo.GetCurrentSelectedSticker(), 0);
        MaterialFactory.SetupForView(replaceCar, carInfo.GetCurrentSelectedWheel(), 0);
        // The new car is dressed before the old one goes. carCube must then point to the new one,
        // because later updates go through that field.
        carCube.Destroy();
        carCube = replaceCar;
        // Otherwise PinchAndRotate would keep the transform of the destroyed car.
        PinchAndRotate.Instance?.CubeCar = replaceCar.Transform;
        // A local pose is relative to the parent, so it is set after SetParent.
        replaceCar.Transform.LocalRotation = Quaternion.Identity;
        replaceCar.Transform.LocalPosition = old.LocalPosition;
    }

    public void UpdateCarPaint(PaintInfo info, float duration = 0) => MaterialFactory.SetupForView(carCube, info, duration);

    public void UpdateCarSticker(StickerInfo info, float duration) => MaterialFactory.SetupForView(carCube, info, duration);

    public void UpdateCarWheel(WheelInfo info, float duration) => MaterialFactory.SetupForView(carCube, info, duration);

    public void ChangePaint(CarInfo carInfo) => ChangePaintOnView(carInfo.GetCurrentSelectedPaint());

    /// <summary>
    /// Passes a duration of one second, where ShowCar passes 0.
    /// </summary>
    public void ChangePaintOnView(PaintInfo paintInfo) => UpdateCarPaint(paintInfo, SpraySeconds);

    /// <summary>
    /// With the default delay, the car is turned and the sound starts at 0 s,
    /// startGameAnimationStart becomes true at 2.5 s and false again at 3.5 s.
    /// </summary>
    public void ShowStartGameAnimation()
    {
        carCube.Transform.LocalEulerAngles = new Vector3(0, StartAnimationYaw, 0);
        startGameAudio.Play();
        CallAfter(delay, StartCar);
    }

    public void StartCar()
    {
        startGameAnimationStart = true;
        CallAfter(StartAnimationSeconds, StopAnimation);
    }

    public void StopAnimation() => startGameAnimationStart = false;

    public void Disabled()
    {
        PinchAndRotate.Instance?.Disabled();
        SwitchSet(on: false);
    }

    /// <summary>
    /// Hides an inherited member of the same name, so a call through a base-type reference does not
    /// reach this method.
    /// </summary>
    public new void Enabled()
    {
        PinchAndRotate.Instance?.Enabled();
        SwitchSet(on: true);
    }

    public void Hide() => Disabled();

    protected override void OnDestroy()
    {
        // Another showroom may have registered itself since, and its reference must stay.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnCreate()
    {
        // Set here and not by search, which would miss the showroom while the career map has taken its place.
        instance = this;
        camMain = mainCamera.Get<Camera>()!;
        camLight = lightCamera.Get<Camera>()!;
        translucentSource ??= Get<BlurSource>();
    }

    protected override void OnStart()
    {
        // The main camera's angle is divided once and the light camera receives the result, so
        // both fields of view match.
        camLight.FieldOfView = camMain.FieldOfView /= Constant.ratioChanged;
        // A locked car is not put on show at the start; the car with id 0 becomes the current one
        // before ShowCar reads it.
        if (CarInfoManager.GetCurrentCarInfo().IsLocked)
        {
            CarInfoManager.ChangeCarById(0);
        }

        ShowCar(CarInfoManager.GetCurrentCarInfo());
    }

    protected override void OnFrame()
    {
        Optimization.Current.CheckTranslucen();
        if (!translucentSourceSet)
        {
            // A negative value leaves the question open and the next frame asks again. From 0 up
            // it is settled: 1 selects the cheap blur, 0 does not.
            int need = Optimization.Current.NeedTranslucen;
            translucentSource?.Cheap = need == 1;
            translucentSourceSet = need >= 0;
        }
    }

    private void SwitchSet(bool on)
    {
        camMain.Enabled = camLight.Enabled = on;
        carView.SetActive(on);
    }
}
