using static Vantak.LayerAboutUIData;

namespace Vantak;

public class LayerAbout : ViewBase<LayerAboutPresenter, LayerAboutPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.ABOUT;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateUI();
    }

    public void UpdateUI()
    {
        string developer = i18n.GetString(StringData.STR_23005);
        UpdateText(TxtTitle, i18n.GetString(StringData.STR_23001));
        UpdateText(TxtGameName, GeneralManagement.Instance.GetGameName());
        UpdateText(TxtGameVersion, GeneralManagement.Instance.GetVersionName());
        UpdateText(TxtGameDeveloper, developer);
        // The developer name is passed three times to serve placeholders {0} to {2}; a translation
        // using a higher one would make Format throw.
        UpdateText(TxtCopyright, string.Format(i18n.GetString(StringData.STR_23007), developer, developer, developer));
    }
}
