/*
 * Shows a title and one help text, both read from the string table at each showing, so they follow
 * the language then in use.
 */
namespace Vantak;

public class LayerHelp : ViewBase<LayerHelpPresenter, LayerHelpPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.HELP;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateUI();
    }

    public void UpdateUI()
    {
        UpdateText(LayerHelpUIData.TxtTitle, i18n.GetString(StringData.STR_32021));
        UpdateText(LayerHelpUIData.TxtHelp, i18n.GetString(StringData.STR_32010));
    }
}
