namespace Vantak;

/// <summary>Loads what the menus need behind a progress bar, which moves at a fixed pace rather than with the work.</summary>
public class PreloadScene : Component
{
    public Slider loadingBar = null!;
    public Text labelProgress = null!;
    public Image imgLight = null!;
    public AudioClip? soundLoading;

    private const float DataDelay = 0.3f;
    private const int PercentPerStep = 3;
    private const int LastStepFrom = 90;
    private const int Full = 100;

    private int fakeNum;
    private bool hasData;

    /// <summary>Loads the tables and the profile if they are not loaded yet, then the atlases and the car pictures.</summary>
    public static void LoadData()
    {
        if (!GameSettings.isLoaded)
        {
            VEVedi.LoadData();
            GameSettings.LoadData();
        }

        GeneralManagement.Instance.LoadAtlas();
        RenderCarTexture.Instance.Init();
    }

    public void LoadDataAsync()
    {
        hasData = true;
        LoadData();
    }

    public void RefreshProgress(int progress)
    {
        labelProgress.Value = progress + "%";
        loadingBar.Value = (float)progress / Full;
        if (progress == Full)
        {
            imgLight.SceneObject.SetActive(false);
        }
    }

    public void FakeLoad() => RefreshProgress(fakeNum += PercentPerStep);

    protected override void OnStart()
    {
        RefreshProgress(0);
        if (string.IsNullOrEmpty(GameSettings.FirstLaunchTime))
        {
            GameSettings.FirstLaunchTime = StoredTime.NowInSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        CallAfter(DataDelay, LoadDataAsync);
        if (soundLoading is not null)
        {
            AudioUtil.PlaySoundEffect(soundLoading);
        }

        StartRoutine(loadScene());
    }

    private IEnumerator<Wait> loadScene()
    {
        SceneLoad menus = Scene.LoadInBackground(UIConstant.SCENE_ROOT);
        menus.AllowActivation = false;
        while (fakeNum <= LastStepFrom)
        {
            FakeLoad();
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }

        RefreshProgress(Full);

        // The bar counts frames, so at a high frame rate it is full before the data is due.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!hasData || !GameSettings.isLoaded);

        menus.AllowActivation = true;
    }
}
