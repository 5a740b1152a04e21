namespace Vantak;

/// <summary>The one purchase that a record has under way, with what to do once it has been paid for.</summary>
public sealed class PendingPurchase
{
    private Action? afterSuccess;

    /// <summary>Starts the purchase flow, unless a purchase is pending. A failure only clears the callback.</summary>
    /// <param name="request">Builds the purchase record.</param>
    /// <param name="apply">Takes the flow's message, applies the purchase and calls <see cref="Complete"/>.</param>
    /// <param name="callback">Runs once after the purchase is applied.</param>
    /// <param name="data">Fills the place in the goods' name when the player is short of the price.</param>
    public void Start(Func<BuyInfo> request, Action<string> apply, Action? callback, string data = "")
    {
        if (afterSuccess is not null)
        {
            return;
        }

        afterSuccess = callback;
        BuyInfoModel.Buy(request(), apply.Invoke, Cancel, false, data);
    }

    public void Complete()
    {
        afterSuccess?.Invoke();
        afterSuccess = null;
    }

    public void Cancel() => afterSuccess = null;
}
