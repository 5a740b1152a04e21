namespace Vantak;

/// <summary>Shows the kind of card for which the cards toast was last shown.</summary>
public class WidgetCard : Component
{
    public Image cardImage = null!;

    // Pieces are reused from one toast to the next, so the picture is chosen at every show.
    protected override void OnEnable() =>
        cardImage.Sprite = GeneralManagement.Instance.GetStoreSprite(ToastCardsReceivedPresenter.sCardType);
}
