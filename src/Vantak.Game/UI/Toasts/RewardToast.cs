namespace Vantak;

/// <summary>Celebrates a gain: pieces fly into a counter that counts from the old amount to the new one.</summary>
public abstract class RewardToast<TMediator, TAction>(UIViewComponent id) : ViewBase<TMediator, TAction>, IRewardToast
    where TMediator : Component, new()
    where TAction : struct, Enum
{
    public Action? OnDoEnd { get; set; }

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)id;
    }

    /// <summary>Counts from <paramref name="current"/> up by <paramref name="num"/>. A show that is under way starts over.</summary>
    public void ShowPanel(int current, int num, Action? doEnd)
    {
        HidePanel();
        ShowPanel();
        ViewObject.GetInChildren<MessagePlace>()?.SettleBox();
        OnDoEnd = doEnd;
        ViewObject.GetInChildren<CollectingEffectController>(includeInactive: true)?.SetItemQuantity(current, num);
    }

    public void DoEnd() => OnDoEnd?.Invoke();
}
