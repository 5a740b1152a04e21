namespace Vantak;

/// <summary>One chapter: its levels, what the selected one asks and pays, and the cars to race it with.</summary>
public class LayerLevelInfo : ViewBase<LayerLevelInfoPresenter, LayerLevelInfoPresenter.ActionType>
{
    public const float LevelPitch = 260;
    public const float CarPitch = 360;

    /// <summary>Where a strip stands while it shows its first card.</summary>
    public const float StripStart = -10;

    public RectTransform levelList = null!;
    public RectTransform carList = null!;
    public CarCardItem currentCarCardItem = null!;

    // The shares of a level's rating from which a car finds it normal and hard.
    private const float NormalShare = 0.9f;
    private const float HardShare = 0.8f;

    private readonly List<CarCardItem> currentCarList = [];
    private readonly List<LevelCardItem> currentLevelList = [];
    private int chapterId;
    private int currentLevelIndex;

    public LevelInfo CurrentSelectedLevelInfo => currentLevelList[currentLevelIndex].CurrentLevelInfo;

    public static bool IsVeryHard(LevelInfo level, CarInfo car) => level.LevelPR * HardShare > car.PR;

    public static Color GetChapterColor(ChapterInfo info) => Color.Hex(info.ChapterType switch
    {
        ChapterInfo.CPT_TYPE_DRIFT => 0xFF00FF,
        ChapterInfo.CPT_TYPE_BOSS => 0xFF0000,
        ChapterInfo.CPT_TYPE_CLASS => 0x00FFFF,
        ChapterInfo.CPT_TYPE_SPECIAL => 0xFFCC00,
        _ => 0xFFFFFF,
    });

    public override void InitPanel()
    {
        base.InitPanel();
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_LEVEL_DETAIL, OnLevelChanged);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_CAR_CHANGED, OnCarChanged);
        ViewIndex = (int)UIViewComponent.LEVELINFO;
    }

    /// <param name="data">The chapter's id, which is saved with the view stack. Any other number shows the selected level's
    /// chapter.</param>
    public override void ShowPanel(int data)
    {
        chapterId = data is >= 0 and < ChapterInfoData._ID_MAX ? data : LevelInfoManager.GetSelectedLevelInfo().ChapterId;
        base.ShowPanel(chapterId);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        UpdateChapterInfo();
    }

    /// <summary>Draws the chapter and selects its furthest open level.</summary>
    public void UpdateChapterInfo()
    {
        ChapterInfo chapter = ChapterInfoData.GetData(chapterId);
        currentLevelIndex = chapter.CurrentUnlockLevel;
        UpdateText(LayerLevelInfoUIData.TxtChapterTitle, chapter.NameString);
        SetImageColor(LayerLevelInfoUIData.ImgChapterTitleBg, GetChapterColor(chapter));

        List<LevelInfo> levels = chapter.LevelInfos;
        CreateLevelCardItems(levels.Count);
        for (int i = 0; i < levels.Count; i++)
        {
            currentLevelList[i].Setup(levels[i], i, selected: i == currentLevelIndex, locked: i > currentLevelIndex);
        }

        UpdateLevelDetail(currentLevelIndex, adjustCarPosition: true);
        AdjustLevelPosition();
    }

    /// <param name="data">The position in the chapter of the level to select.</param>
    public void UpdateLevelDetail(object data, bool adjustCarPosition)
    {
        currentLevelList[currentLevelIndex].SetSelected(false);
        currentLevelIndex = (int)data;
        currentLevelList[currentLevelIndex].SetSelected(true);

        LevelInfo level = CurrentSelectedLevelInfo;
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        GeneralManagement.Instance.SelectCareerLevel(level.Id);
        UpdateText(LayerLevelInfoUIData.TxtRaceMode, level.RaceType.ModeName);
        UpdateText(LayerLevelInfoUIData.TxtRaceModeInfo, GeneralManagement.Instance.GetModeGoal(level));
        SetImage(LayerLevelInfoUIData.ImgRaceMode, GeneralManagement.Instance.GetModeSprite(level));
        SetImage(LayerLevelInfoUIData.ImgDifficultyIcon, GeneralManagement.Instance.GetStoreSprite(DifficultyIcon(level, car)));
        ShowRewards(level);
        currentCarCardItem.Setup(car, level.LimitType, level.LimitId, runCar: true);
        UpdateCarList(level.LimitType, level.LimitId, adjustCarPosition);
    }

    /// <summary>Lists the player's cars from the best down, then the locked ones from the weakest up.</summary>
    /// <param name="limitedClassType">The class or the car that the limit names.</param>
    public void UpdateCarList(LimitInfo limityType, int limitedClassType, bool adjustCarPosition)
    {
        List<CarInfo> cars =
            [.. CarsFor(limityType, limitedClassType).OrderBy(car => car.IsLocked).ThenBy(car => car.IsLocked ? car.PR : -car.PR)];
        CreateCarCardItems(cars.Count);
        for (int i = 0; i < cars.Count; i++)
        {
            currentCarList[i].Setup(cars[i], limityType, limitedClassType, runCar: false);
        }

        if (adjustCarPosition)
        {
            AdjustCarCardPosition(cars.IndexOf(CarInfoManager.GetCurrentCarInfo()));
        }
    }

    public void CreateLevelCardItems(int levelCount) => FillPool(currentLevelList, levelCount, LevelCardItem.TemplatePath, levelList);

    public void CreateCarCardItems(int carCount) => FillPool(currentCarList, carCount, CarCardItem.TemplatePath, carList);

    /// <summary>Scrolls so that at most two cards stand before the selected level.</summary>
    public void AdjustLevelPosition() => Scroll(levelList, currentLevelIndex - 2, LevelPitch);

    /// <summary>Scrolls so that at most one card stands before that one.</summary>
    public void AdjustCarCardPosition(int index) => Scroll(carList, index - 1, CarPitch);

    public void OnLevelChanged(object data) => UpdateLevelDetail(data, adjustCarPosition: false);

    public void OnCarChanged() => UpdateLevelDetail(currentLevelIndex, adjustCarPosition: false);

    private static void Scroll(RectTransform strip, int firstCard, float pitch)
    {
        // The strip needs its new length now, or its scroll view would pull it back towards the old end.
        strip.Get<LayoutGroup>()?.Arrange();
        strip.AnchoredX = StripStart - (pitch * Math.Max(0, firstCard));
    }

    private static IEnumerable<CarInfo> CarsFor(LimitInfo limit, int limitId) => limit.Id switch
    {
        LimitInfoData.LMT_CAR or LimitInfoData.LMT_CAR_ONLY => [CarInfoData.GetData(limitId)],
        LimitInfoData.LMT_LVL or LimitInfoData.LMT_LVL_ONLY => CarInfoManager.GetCurrentCarClassListInfo(limitId),
        _ => Enumerable.Range(0, CarInfoData._ID_MAX).Select(CarInfoData.GetData),
    };

    private static string DifficultyIcon(LevelInfo level, CarInfo car) =>
        car.PR >= level.LevelPR ? "ico_Difficulty_easy"
        : car.PR >= level.LevelPR * NormalShare ? "ico_Difficulty_normal"
        : IsVeryHard(level, car) ? "ico_Difficulty_veryhard"
        : "ico_Difficulty_hard";

    /// <summary>Makes the cards that are missing and hides those that are spare. Each is named after its position, from 1.</summary>
    private static void FillPool<TCard>(List<TCard> pool, int count, string templatePath, RectTransform strip)
        where TCard : Component
    {
        while (pool.Count < count)
        {
            SceneObject card = Assets.Require<Template>(templatePath).Instantiate(strip);
            card.Name = typeof(TCard).Name + (pool.Count + 1);
            pool.Add(card.Get<TCard>()!);
        }

        pool[count..].ForEach(spare => spare.SceneObject.SetActive(false));
    }

    private void ShowRewards(LevelInfo level)
    {
        if (level.IsPassed)
        {
            ShowReward(1, "ico_coinColor", level.RecordRewardsCoin);
            ShowReward(2, "ico_gradeColor", level.RecordRewardSkillPoint);
        }
        else
        {
            ShowReward(1, GeneralManagement.Instance.GetStoreSpriteName(level.FirstPassRewardsType), level.FirstPassRewardsNum);
            ShowReward(2, "ico_gradeColor", level.FirstPassRewardSkilPoint);
        }

        ShowReward(3, "ico_randomBox", "???");
        SetModuleActive(LayerLevelInfoUIData.ModuleItem3, level.HasDropReward);
        SetModuleActive(LayerLevelInfoUIData.ModuleItem4, false);
    }

    private void ShowReward(int item, string icon, object amount)
    {
        SetImage(LayerLevelInfoUIData.ImgRewardIcon + item, GeneralManagement.Instance.GetStoreSprite(icon));
        UpdateText(LayerLevelInfoUIData.TxtRewardNum + item, amount is int count ? UITools.FormatCount(count) : amount);
    }
}
