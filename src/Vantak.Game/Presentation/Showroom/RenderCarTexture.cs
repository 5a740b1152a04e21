namespace Vantak;

/// <summary>Takes the menus' pictures of cars, one for each car and appearance, and keeps them.</summary>
public sealed class RenderCarTexture : Component
{
    private const int PictureSize = 512;

    /// <summary>The results' rows show each racer's car a seventh of the screen high: a quarter of the pixels do.</summary>
    private const int RowPictureSize = PictureSize / 2;
    private const int NoOwner = -1;

    private static RenderCarTexture? instance;

    private readonly Dictionary<string, Sprite> mCarAITextures = [];
    private readonly Dictionary<string, Sprite> mCarLevelTextures = [];

    /// <summary>Takes every picture before it is packed: the results take eight in one frame, the menus twenty-one at the start.</summary>
    private readonly Texture shot = new(PictureSize, PictureSize) { Premultiplied = true };
    private readonly Texture rowShot = new(RowPictureSize, RowPictureSize) { Premultiplied = true };
    private Camera mRenderCamera = null!;
    private Light mRenderLight = null!;
    private Transform mCarLevelPoint = null!;

    /// <summary>Whose opponents are pictured in <see cref="mCarAITextures"/>.</summary>
    private int mID = NoOwner;

    public static RenderCarTexture Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                var rig = Assets.Require<Template>("RenderCamera").Instantiate();
                rig.KeepAcrossScenes();
                instance = rig.Get<RenderCarTexture>()!;
            }

            return instance;
        }
    }

    public void Init()
    {
        InitRenderData();
        RenderStartCar();
        mID = NoOwner;
    }

    public void InitRenderData()
    {
        mRenderCamera = Get<Camera>()!;
        mRenderLight = Get<Light>()!;
        mCarLevelPoint = Transform.Find("CarLevelPos")!;
    }

    /// <summary>Pictures every car as it looks now, so that the menus find them ready. One a frame: loading screens keep moving.</summary>
    public void RenderStartCar() => StartRoutine(PictureEveryCar());

    public void StartInit() => RenderStartCar();

    /// <param name="def">The car as it leaves the factory, not as the player has dressed it.</param>
    public Sprite GetLevelCarTexture(CarInfo carInfo, bool def)
    {
        var (paint, sticker, wheel) = TrimOf(carInfo, def);
        return GetLevelCarTexture(carInfo, paint, sticker, wheel);
    }

    /// <summary>By indexes into the car's own lists of paints, stickers and wheels.</summary>
    public Sprite GetLevelCarTexture(CarInfo carInfo, int pindex, int sindex, int windex) =>
        mCarLevelTextures.GetValueOrDefault(Key(carInfo, pindex, sindex, windex))
        ?? RenderCarTextureToDic(carInfo, mCarLevelPoint, pindex, sindex, windex);

    /// <summary>By record ids, for the opponents of the owner <paramref name="id"/>.</summary>
    /// <param name="small">At half the size, for the results' rows.</param>
    public Sprite GetAICarTextureById(CarInfo carInfo, int pid, int sid, int wid, int id, bool small = false)
    {
        mID = id;
        return mCarAITextures.GetValueOrDefault(Key(carInfo, pid, sid, wid, small))
            ?? RenderCarTextureToDicById(carInfo, mCarLevelPoint, pid, sid, wid, small);
    }

    public Sprite RenderCarTextureToDic(CarInfo carInfo, Transform parent, bool def)
    {
        var (paint, sticker, wheel) = TrimOf(carInfo, def);
        return RenderCarTextureToDic(carInfo, parent, paint, sticker, wheel);
    }

    public Sprite RenderCarTextureToDic(CarInfo carInfo, Transform parent, int pindex, int sindex, int windex)
    {
        mRenderCamera.Enabled = mRenderLight.Enabled = true;
        var picture = Photograph(() => GetDefaultCar(carInfo, pindex, sindex, windex), parent);
        mRenderCamera.Enabled = mRenderLight.Enabled = false;
        return mCarLevelTextures[Key(carInfo, pindex, sindex, windex)] = picture;
    }

    public Sprite RenderCarTextureToDicById(CarInfo carInfo, Transform parent, int pid, int sid, int wid, bool small = false) =>
        mCarAITextures[Key(carInfo, pid, sid, wid, small)] = Photograph(() => GetDefaultCarByID(carInfo, pid, sid, wid), parent, small);

    public void ClearAICarTextureExcept(int id)
    {
        if (id != mID)
        {
            mCarAITextures.Clear();
            mID = NoOwner;
        }
    }

    public SceneObject? GetDefaultCar(CarInfo carInfo, int pindex, int sindex, int windex) =>
        Dress(carInfo, carInfo.PaintArray[pindex], carInfo.StickerArray[sindex], carInfo.WheelArray[windex]);

    public SceneObject? GetDefaultCarByID(CarInfo carInfo, int pid, int sid, int wid)
    {
        var game = GeneralManagement.Instance;
        return Dress(carInfo, game.GetPaintInfoById(pid)!, game.GetStickerInfoById(sid)!, game.GetWheelInfoById(wid)!);
    }

    protected override void OnCreate() => InitRenderData();

    private static string Key(CarInfo car, int paint, int sticker, int wheel, bool small = false) =>
        $"{car.CarName}{paint}_{sticker}_{wheel}{(small ? "_small" : "")}";

    private static (int Paint, int Sticker, int Wheel) TrimOf(CarInfo car, bool def) =>
        def ? (0, 0, 0) : (car.GetCurrentSelectedPaintIndex(), car.GetCurrentSelectedStickerIndex(), car.GetCurrentSelectedWheelIndex());

    private static SceneObject? Dress(CarInfo info, PaintInfo paint, StickerInfo sticker, WheelInfo wheel)
    {
        var car = CarFacotry.CreateViewCar(info.Alias, Vector3.Zero, Quaternion.Identity);
        if (car is not null)
        {
            // A picture keeps the model's own paintwork, as those taken before the menus have a camera do: the showroom's, made for
            // a car that fills the screen, would be painted large for a few hundred pixels.
            if (car.Transform.Find(KZB1.NAME_Body)?.Get<CarBodyColor>() is { } body)
            {
                body.isFirstLoad = false;
            }

            MaterialFactory.SetupForView(car, paint, 0);
            MaterialFactory.SetupForView(car, sticker, 0);
            MaterialFactory.SetupForView(car, wheel, 0);
        }

        return car;
    }

    private IEnumerator<Wait> PictureEveryCar()
    {
        for (int id = 0; id < GeneralManagement.Instance.CarCount; id++)
        {
            yield return Wait.NextFrame;
            GetLevelCarTexture(CarInfoData.GetData(id), def: false);
        }
    }

    /// <summary>
    /// The picture is blank when the car cannot be made, or when there is no window to look at it in. It is kept packed: the menus
    /// show a few of the many at a time.
    /// </summary>
    private Sprite Photograph(Func<SceneObject?> makeCar, Transform parent, bool small = false)
    {
        var car = Screen.HasWindow ? makeCar() : null;
        car?.Transform.SetParent(parent);
        car?.Transform.SetPose(parent.Position, parent.Rotation);
        // A picture that is halved is smooth without the four samples a pixel, whose target takes 8 MB at 512×512.
        mRenderCamera.Multisamples = !small;
        mRenderCamera.RenderToTexture(shot);
        car?.DestroyNow();
        if (!small)
        {
            return Sprite.FromTexture(shot.Packed());
        }

        Halve(shot, rowShot);
        return Sprite.FromTexture(rowShot.Packed());
    }

    /// <summary>Each pixel of <paramref name="into"/> is the mean of four of <paramref name="from"/>: colours premultiplied.</summary>
    private static void Halve(Texture from, Texture into)
    {
        Color32[] large = from.Pixels, small = into.Pixels;
        for (int y = 0; y < into.Height; y++)
        {
            for (int x = 0; x < into.Width; x++)
            {
                int at = (2 * y * from.Width) + (2 * x), above = at + from.Width;
                (Color32 a, Color32 b, Color32 c, Color32 d) = (large[at], large[at + 1], large[above], large[above + 1]);
                small[(y * into.Width) + x] = new Color32(
                    Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));
            }
        }

        static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
    }
}
