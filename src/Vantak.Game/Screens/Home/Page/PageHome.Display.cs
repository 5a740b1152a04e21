/*
 * Fills the home page's widgets from the player's data and decides which navigation buttons and
 * bars appear. UpdateHomeUI runs the top, free car and right-hand updates, and each can also be
 * called alone. The top update ends in UpdateNavigation, which works from the layer that is open
 * at that moment. The user editor and the store's video markers are outside UpdateHomeUI and need
 * their own calls.
 */
using static Vantak.PageHomeUIData;

namespace Vantak;

public partial class PageHome
{
    /// <summary>Null while no layer is open.</summary>
    public static UIViewComponent? TopLayer =>
        Game.TopLayerIndex((int)UIViewComponent.ROOT) is >= 0 and var id ? (UIViewComponent)id : null;

    private static GarageModuleManager Garage => LayerGaragePresenter.Instance.GMM;

    public void UpdateHomeUI()
    {
        UpdateTopInfo();
        UpdateFreeCar();
        UpdateRightInfo();
    }

    public void UpdateTopInfo()
    {
        SetImage(ImgUserIcon, Game.GetPlayerIcon());
        UpdateText(TxtUserName, Game.GetPlayerName());
        UpdateAmount(TxtTopGradeScore, Game.GetSkillPoint());
        UpdateText(TxtTopGradeLevel, Game.GetSkillLevelUI());
        UpdateText(TxtGemNum, Game.GetGemCountUI());
        UpdateText(TxtCoinNum, Game.GetCoinCountUI());
        UpdateAmount(TxtN2oNum, Game.GetNitroCount());
        UpdateText(TxtCarCount, Game.GetUnlockCarNum());
        UpdateText(TxtChapterName, Game.GetChapterName());
        UpdateText(TxtChapterStarCount, Game.GetStarsChapter());
        // The layer is read now, so after a layer opens or closes the buttons match it only once
        // this method has run again.
        UpdateNavigation(TopLayer);
    }

    public void UpdateRightInfo()
    {
        UpdateText(TxtStarNum, Game.GetStarsNumUI());
        UpdateAmount(TxtGradeScore, Game.GetSkillPoint());
        UpdateText(TxtGradeLevel, Game.GetSkillLevelUI());
        SetImageAmount(ImgGradeValue, 0f, Game.GetSkillProcess());
        SetModuleActive(ModuleUnlockTip, !Game.IsOnlineOpen());
        SetImage(ImgCarrerMap, Game.GetCurrentLevelTrackPic());

        // As in the settings, a link that could only say that it leads nowhere is left out.
        SetButtonActive(BtnRank, Hubkit.GetGameUrl().Length > 0);
    }

    public void UpdateLeftInfo() => UpdateFreeCar();

    public void UpdateBottomInfo()
    {
    }

    public void UpdateCenterInfo()
    {
    }

    public void UpdateFreeCar()
    {
        // The button goes once the car is unlocked, and its progress and picture are then left as
        // they were.
        SetButtonActive(BtnFreeCar, FreeCar.Info.IsLocked);
        if (FreeCar.Info.IsLocked)
        {
            UpdateText(TxtWatchTimes, FreeCar.Progress);
            UpdateImg(ImgFreeCar, FreeCar.Picture);
        }
    }

    public void UpdateUserEditer()
    {
        SetImage(ImgUserIconCurrent, Game.GetPlayerIcon());
        SetInputField(InputUserName, GameSettings.HeroName);
        for (int index = 0; index < Game.HeadMax; index++)
        {
            // Widget names count from 1 and icon indices from 0, so index 0 fills the widgets
            // whose names end in 1.
            int n = index + 1;
            SetImage(ImgUserIcon + n, Game.GetPlayerIcon(index));
            SetButtonOn(BtnUserIcon + n, index == Game.GetHeadIndex());
            SetModuleActive(ModuleIconLocked + n, GameSettings.GetIconLocked(index));
        }
    }

    public void UpdateStoreAdAvailable()
    {
        // A video alone is not enough: the coin offer or the nitro offer must also be allowed to
        // show.
        bool available = Game.HasVideo && (GameSettings.AdCoinCouldShow() || GameSettings.AdN2OCouldShow());
        SetModuleActive(ModuleCoinAvailable, available);
        SetModuleActive(ModuleAdAvailable, available);
    }

    /// <summary>
    /// Gives the string id of a layer's page title, or null for a layer without one and for the
    /// bare home page.
    /// </summary>
    private static int? TitleOf(UIViewComponent? layer) => layer switch
    {
        UIViewComponent.GARAGE or UIViewComponent.FASTCAR => StringData.STR_10071,
        UIViewComponent.LEVEL or UIViewComponent.FASTLEVEL or UIViewComponent.LEVELINFO => StringData.STR_10072,
        UIViewComponent.EXAM => StringData.STR_10073,
        UIViewComponent.STROE => StringData.STR_10074,
        _ => null,
    };

    private void UpdateNavigation(UIViewComponent? layer)
    {
        // False on the bare home page, which has nowhere to go back to, and during the camera
        // show.
        bool navigates = layer is not (null or UIViewComponent.CARAUTO);
        // Null passes this test too, so the bare home page shows the gem and coin bars.
        bool showsWealth = layer is not (UIViewComponent.CARVIEW or UIViewComponent.CARAUTO);
        // Garage is read only when one of these two layers is on top. An open tab on the car page
        // hides the back module, while the home button stays.
        bool isInGarageTab = layer is UIViewComponent.GARAGE or UIViewComponent.FASTCAR
            && Garage is { CurrentPage: GaragePages.CAR, CurrentModules: not GarageModules.NONE };

        SetButtonActive(BtnHome, navigates);
        SetButtonActive(BtnSetting, layer is null);
        SetModuleActive(ModuleClose, false);
        SetModuleActive(ModuleBack, navigates && !isInGarageTab);
        SetPanelActive(PanelMainTop, layer is null);
        SetModuleActive(ModulePageTitle, navigates);
        SetButtonActive(BtnGemBar, showsWealth);
        SetButtonActive(BtnCoinBar, showsWealth);
        SetModuleActive(ModuleBgBar, showsWealth);
        // Without a title of its own, a layer leaves the previous text in place.
        if (TitleOf(layer) is { } title)
        {
            UpdateText(TxtPageTitle, i18n.GetString(title));
        }
    }
}
