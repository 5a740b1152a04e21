/*
 * Draws an overview of the chapters, with one entry each and totals below. OnEnter redraws it on
 * each entry through UpdateLayer, which reads a new ChapterData per chapter and passes it to
 * ShowEntry. The presenter uses LMM, the level list's own page manager, to turn that list.
 */
using static Vantak.LayerFastLevelUIData;

namespace Vantak;

/// <summary>Every chapter with its progress; a click turns the level list to that page.</summary>
public class LayerFastLevel : ViewBase<LayerFastLevelPresenter, LayerFastLevelPresenter.ActionType>
{
    private static readonly Color Gold = Color.Hex(0xFFCC00);

    public LevelModuleManager LMM { get; private set; } = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        LMM = LayerLevelListPresenter.Instance.LMM;
        ViewIndex = (int)UIViewComponent.FASTLEVEL;
    }

    /// <summary>
    /// The number is dropped, because this view shows the same chapters whatever it is given.
    /// </summary>
    public override void ShowPanel(int data) => ShowPanel();

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
        UpdateLayer();
    }

    public void UpdateLayer()
    {
        GeneralManagement game = GeneralManagement.Instance;
        int passed = 0;
        for (int entry = 1; entry <= game.ChapterMax; entry++)
        {
            // Entries count from 1 to match the widget names, chapters from 0.
            GeneralManagement.ChapterData chapter = game.GetChapterData(entry - 1);
            ShowEntry(entry, chapter);
            passed += chapter.mIsPass ? 1 : 0;
        }

        UpdateText(TxtAllStarCount0, game.GetPassChapterNumUI(passed));
        UpdateText(TxtAllStarCount1, game.GetStarsNumUI());
    }

    private void ShowEntry(int entry, GeneralManagement.ChapterData chapter)
    {
        Color color = chapter.m9StarPass ? Gold : Color.White;
        SetImageActive(ImgItemBg + entry, !chapter.mHasUnlock);
        SetImageColor(ImgItemOutline + entry, color);
        SetImageColor(ImgChapterIcon + entry, color);
        SetTextColor(TxtChapterName + entry, color);
        UpdateText(TxtChapterName + entry, chapter.mChapterName);
        for (int level = 1; level <= chapter.mStar.Count; level++)
        {
            // The numbers are joined as text, not added: level 2 of entry 13 is "imglevel213".
            // Slots that the chapter does not fill have 0 stars, so their bars are emptied.
            SetImageColor(Imglevel + level + entry, Gold);
            // Without the cast, integer division would give 0 for a rating below StarCount.
            SetImageAmount(Imglevel + level + entry, (float)chapter.mStar[level - 1] / LayerLevelList.StarCount);
        }
    }
}
