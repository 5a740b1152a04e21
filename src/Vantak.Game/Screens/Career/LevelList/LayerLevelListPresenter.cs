/*
 * Turns the level list's button presses into calls on the LevelModuleManager that the view holds.
 * Execute finds the group a button belongs to by its range in the enum, and OnSlot turns the
 * button's distance from the start of that group into a page widget and a slot. The manager then
 * works out the level id from these two.
 */
namespace Vantak;

public class LayerLevelListPresenter : ViewPresenterBase<LayerLevelListPresenter, LayerLevelList, LayerLevelListPresenter.ActionType>
{
    /// <summary>
    /// The order matters. Each group must stay unbroken, A0 to A5 and then B0 to B5, because
    /// Execute compares and subtracts these values. A member inserted inside a group would shift
    /// the slots after it.
    /// </summary>
    public enum ActionType
    {
        btnPrevious,
        btnNext,
        btnLevelItemA0, btnLevelItemA1, btnLevelItemA2, btnLevelItemA3, btnLevelItemA4, btnLevelItemA5,
        btnLevelItemB0, btnLevelItemB1, btnLevelItemB2, btnLevelItemB3, btnLevelItemB4, btnLevelItemB5,
        btnCarCardItemA0, btnCarCardItemA1, btnCarCardItemA2, btnCarCardItemA3, btnCarCardItemA4, btnCarCardItemA5,
        btnCarCardItemB0, btnCarCardItemB1, btnCarCardItemB2, btnCarCardItemB3, btnCarCardItemB4, btnCarCardItemB5,
        btnBuyUnlockLevelA0, btnBuyUnlockLevelA1, btnBuyUnlockLevelA2, btnBuyUnlockLevelA3, btnBuyUnlockLevelA4, btnBuyUnlockLevelA5,
        btnBuyUnlockLevelB0, btnBuyUnlockLevelB1, btnBuyUnlockLevelB2, btnBuyUnlockLevelB3, btnBuyUnlockLevelB4, btnBuyUnlockLevelB5,
        btnAdUnlockLevelA0, btnAdUnlockLevelA1, btnAdUnlockLevelA2, btnAdUnlockLevelA3, btnAdUnlockLevelA4, btnAdUnlockLevelA5,
        btnAdUnlockLevelB0, btnAdUnlockLevelB1, btnAdUnlockLevelB2, btnAdUnlockLevelB3, btnAdUnlockLevelB4, btnAdUnlockLevelB5,
    }

    public LevelModuleManager LMM => ViewComponent.LMM;

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnPrevious or ActionType.btnNext:
                DoChangeChapter(left: evt == ActionType.btnPrevious);
                break;
            case >= ActionType.btnLevelItemA0 and <= ActionType.btnLevelItemB5:
                OnSlot(evt - ActionType.btnLevelItemA0, DoSelectLevel);
                break;
            case >= ActionType.btnCarCardItemA0 and <= ActionType.btnCarCardItemB5:
                OnSlot(evt - ActionType.btnCarCardItemA0, DoSelectCarCard);
                break;
            case >= ActionType.btnBuyUnlockLevelA0 and <= ActionType.btnBuyUnlockLevelB5:
                OnSlot(evt - ActionType.btnBuyUnlockLevelA0, DoBuyUnlockLevel);
                break;
            case >= ActionType.btnAdUnlockLevelA0 and <= ActionType.btnAdUnlockLevelB5:
                OnSlot(evt - ActionType.btnAdUnlockLevelA0, DoAdUnlockLevel);
                break;
        }
    }

    public void DoChangeChapter(bool left) => LMM.DoContentPos(left);

    /// <summary>
    /// The -1 means that no particular car is asked for, whereas a press on the car card passes on
    /// the car shown there.
    /// </summary>
    public void DoSelectLevel(int module, int index) => LMM.DoSelectLevel(module, index, changeCar: -1);

    public void DoSelectCarCard(int module, int index) => LMM.DoSelectCarCard(module, index);

    public void DoBuyUnlockLevel(int module, int index) => LMM.DoBuyUnlockLevel(module, index);

    public void DoAdUnlockLevel(int module, int index) => LMM.DoAdUnlockLelvel(module, index);

    /// <summary>
    /// Divides by the page capacity: btnCarCardItemB2 is 8 past btnCarCardItemA0, and 8 / 6 gives
    /// module 1, slot 2. The capacity must therefore match the six buttons per letter in
    /// ActionType.
    /// </summary>
    private static void OnSlot(int button, Action<int, int> action)
    {
        (int module, int slot) = Math.DivRem(button, GeneralManagement.Instance.PageLevelCapacity);
        action(module, slot);
    }
}
