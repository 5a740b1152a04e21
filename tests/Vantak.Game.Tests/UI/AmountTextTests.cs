/*
 * Stores balances above a thousand, opens the home page, the pop-ups and the online list over it,
 * and compares the text that each shows with its grouped form, so that a bare number fails.
 */
namespace Vantak.Tests;

/// <summary>Every amount that a screen writes is grouped as the coin counter at the top is.</summary>
public class AmountTextTests
{
    private static GeneralManagement Game => GeneralManagement.Instance;

    [Fact]
    public void PopUpsListsAndMessagesGroupTheirAmountsAsTheCountersDo() => Sandbox.Run(() =>
    {
        ArchiveInfoManager.AddSkillPoint(1300);
        GameSettings.CountN2O = 1200;
        // The full-card pop-up is passed no count, so the 2,500 expected on it has to come from
        // this balance.
        GameSettings.SetCountCard(TypeInfoData.T_CARD_D, 2500);
        PageHome home = Menus.Open();
        PopAdvRewardsPresenter.Instance.ShowPanel("Double your coins", PopAdvRewards.RewardType.COIN, 2100, null, null, false);
        // The two counts differ so that a swap would show: 2500 belongs in txtCardNum and 1000 in
        // txtRewards.
        PopGotCardPresenter.Instance.ShowPanel(TypeInfoData.T_CARD_D, 2500, 1000, null);
        PopCardFullPresenter.Instance.ShowPanel(TypeInfoData.T_CARD_D, null);
        LayerOnlineListPresenter.Instance.ShowPanel();
        LayerOnlineList tiers = LayerOnlineListPresenter.Instance.ViewComponent;

        (Text Shown, string Expected)[] cases =
        [
            (PopAdvRewardsPresenter.Instance.ViewComponent.GetText("txtRewards"), "2,100"),
            (PopGotCardPresenter.Instance.ViewComponent.GetText("txtRewards"), "1,000"),
            (PopGotCardPresenter.Instance.ViewComponent.GetText("txtCardNum"), "2,500"),
            (PopCardFullPresenter.Instance.ViewComponent.GetText("txtCardNum"), "2,500"),
            (tiers.GetText("txtBonusNum0"), UITools.FormatCount(Game.MaxBonus(0))),
            (tiers.GetText("txtBetNum1"), UITools.FormatCount(Game.BetPrice(1))),
            (home.GetText("txtGradeScore"), "1,300"),
            (home.GetText("txtN2oNum"), "1,200"),
        ];
        Assert.All(cases, shown => Assert.Equal(shown.Expected, shown.Shown.Value));
        // These two expectations come from the formatter itself, and below 1000 they would hold
        // with or without grouping, as 950 reads the same either way.
        Assert.All([Game.MaxBonus(0), Game.BetPrice(1)], amount => Assert.True(amount >= 1000));
    });
}
