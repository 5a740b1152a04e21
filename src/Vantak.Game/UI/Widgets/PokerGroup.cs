namespace Vantak;

/// <summary>Keeps a hand of cards from being picked until it has been dealt.</summary>
public class PokerGroup : Component
{
    public Button[] buttons = [];

    public void OnPlayerEnd() => SetInteractable(true);

    protected override void OnStart() => SetInteractable(false);

    private void SetInteractable(bool interactable) => Array.ForEach(buttons, button => button.Interactable = interactable);
}
