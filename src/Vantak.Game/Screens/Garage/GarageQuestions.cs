namespace Vantak;

/// <summary>What the garage asks in the message box. They all share a title and an OK button.</summary>
internal static class GarageQuestions
{
    public static string UnlockCar => string.Format(i18n.GetString(StringData.STR_10063), GeneralManagement.Instance.GetCarName());

    public static string PayCart => i18n.GetString(StringData.STR_15016);

    public static string RentCar =>
        $"Must rent car： <color=#FFFF00FF>{GeneralManagement.Instance.GetCarName()}</color>first，do you want to rent？";

    /// <summary>With OK alone.</summary>
    public static void Ask(string question, Action ok) => Show(question, ok, null, null);

    /// <summary>With OK and Cancel.</summary>
    public static void Confirm(string question, Action ok) => Show(question, ok, i18n.GetString(StringData.STR_10005), null);

    /// <summary>With OK and a way to go on without buying.</summary>
    public static void Offer(string question, Action ok, Action goOn) => Show(question, ok, i18n.GetString(StringData.STR_30034), goOn);

    private static void Show(string question, Action ok, string? cancelCaption, Action? cancel) =>
        PopCommonPresenter.Instance.ShowPanel(
            i18n.GetString(StringData.STR_10060),
            question,
            i18n.GetString(StringData.STR_10004),
            WhileInGarage(ok),
            cancelCaption,
            WhileInGarage(cancel));

    /// <summary>
    /// The back key closes the garage under the question and brings the driving car back. An answer would then pay for the wrong car.
    /// </summary>
    private static Action WhileInGarage(Action? answer) => () =>
    {
        if (LayerGaragePresenter.Instance.IsVisible)
        {
            answer?.Invoke();
        }
    };
}
