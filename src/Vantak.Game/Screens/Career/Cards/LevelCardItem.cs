/*
 * Fills one reusable level card and answers clicks on it. LayerLevelInfo makes these cards as a
 * pool, calls Setup for each level of the chapter and hides the spare ones. The card does not move
 * the selection itself: a click sends its position, and the layer's handler then calls SetSelected
 * on the old card and the new one.
 */
namespace Vantak;

/// <summary>One level in a chapter's strip.</summary>
public class LevelCardItem : Component
{
    public const string TemplatePath = "Common/LevelCardItem";

    public Image imgMapIcon = null!;
    public Text txtLevelNum = null!;
    public Text txtMapName = null!;
    public Text txtMapWeather = null!;
    public Image imgMapWeather = null!;
    public Image imgRaceMode = null!;
    public SceneObject modulePassed = null!;
    public SceneObject moduleLocked = null!;
    public SceneObject moduleSelected = null!;

    public LevelInfo CurrentLevelInfo { get; private set; } = null!;

    /// <summary>The level's position in its chapter, from 0.</summary>
    public int CurrentLevelIndex { get; private set; }

    /// <summary>
    /// The lock comes from the caller, not from info, and is kept only as the active state of
    /// moduleLocked, which OnClicked reads back. Position 0 is shown as "01". Activating the card
    /// first undoes an earlier Hide.
    /// </summary>
    public void Setup(LevelInfo info, int index, bool selected, bool locked)
    {
        GeneralManagement game = GeneralManagement.Instance;
        bool isBoss = info.RaceType.Id == ModeInfoData.RACE_BOSS;
        CurrentLevelInfo = info;
        CurrentLevelIndex = index;
        SceneObject.SetActive(true);

        txtLevelNum.Value = $"{index + 1:D2}";
        txtMapName.Value = isBoss ? info.BossName : info.TrackInfo.TrackName;
        txtMapWeather.Value = info.TrackInfo.WeatherName;
        txtMapWeather.SceneObject.SetActive(!isBoss);
        imgMapIcon.Sprite = game.GetChapterSprite(info.LevelIcon);
        imgMapWeather.Sprite = game.GetChapterSprite(info.TrackInfo.WeatherPic);
        imgRaceMode.Sprite = game.GetModeSprite(info);
        modulePassed.SetActive(info.IsPassed);
        moduleLocked.SetActive(locked);
        SetSelected(selected);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetSelected(bool selected) => moduleSelected.SetActive(selected);

    public void OnClicked()
    {
        TutorialManager.instance.CloseTutorialAuto(force: true);
        // The lock is tested first, so a locked card gives only its own message.
        if (moduleLocked.ActiveSelf)
        {
            GeneralManagement.Instance.Toast(i18n.GetString(StringData.STR_14025));
        }
        else if (CurrentLevelInfo.IsPassed
            && ChapterInfoData.GetData(CurrentLevelInfo.ChapterId).ChapterType == ChapterInfo.CPT_TYPE_SPECIAL)
        {
            GeneralManagement.Instance.Toast(i18n.GetString(StringData.STR_14028));
        }
        else
        {
            // Passed levels also get here, except in a special chapter.
            MVCMsgController.Instance.SendEvent(EventID.Vantak_UPDATE_LEVEL_DETAIL, CurrentLevelIndex);
        }
    }
}
