/*
 * Shows the ring of prizes and plays a draw on it. ShowPanel and Reset prepare the list and the
 * labels; LuckyStart then settles the winning cell in mSelectIndex before LuckyGo animates towards
 * it, pays the prize and reports it through OnDelBack. LuckEnd stays false until the blinking is
 * over, and the presenter reads it to decide whether a video may start a draw.
 */
using static Vantak.PopLuckyUIData;

namespace Vantak;

/// <summary>The lucky draw: a highlight runs round a ring of prizes and stops on the one that is won. Cells count from 1.</summary>
public partial class PopLucky : ViewBase<PopLuckyPresenter, PopLuckyPresenter.ActionType>
{
    public const int ITEMCOUNT = 8;

    /// <summary>Plays as the drawn cell blinks.</summary>
    public AudioClip? sound;

    /// <summary>
    /// Has to stay a multiple of ITEMCOUNT, or the highlight would stop on a cell other than the
    /// drawn one.
    /// </summary>
    private const int SPEEDCOUNT = 32;
    private const float SPEEDTIME_NORMAL = 0.05f;
    private const float SPEEDTIME_SLOW_ADD = 0.05f;
    private const float SPEEDTIME_SLOW = 0.15f;
    private const int BlinkSteps = 6;

    private int mSelectIndex;

    /// <summary>Hears the prize when a draw has ended, and <see cref="LuckyType.NONE"/> when the pop-up is closed.</summary>
    public Action<LuckyType, int>? OnDelBack { get; set; }

    public bool LuckEnd { get; set; }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.LUCKY;
    }

    public void ShowPanel(Action<LuckyType, int>? onResult)
    {
        ShowPanel();
        OnDelBack = onResult;
        Reset();
    }

    public void Reset()
    {
        LuckEnd = false;
        InitItems();
        UpdateUI();
        AnalyticsConstant.LuckyShow();
    }

    public void UpdateUI()
    {
        for (int cell = 1; cell <= LuckyItems.Count; cell++)
        {
            LuckyItem item = LuckyItems[cell - 1];
            UpdateText(TxtItemSelect + cell, UITools.FormatCount(item.num));
            UpdateText(TxtItem + cell, UITools.FormatCount(item.num));
            if (item.type == LuckyType.CAR)
            {
                SetImage(ImgItem + cell, item.sprite);
            }
        }

        SetButtonActive(BtnClose, Hubkit.IsLuckyCancelable);
        SetButtonActive(BtnOk, true);
        SetModuleActive(ModuleStart, !LuckEnd);
        SetModuleActive(ModuleGet, LuckEnd);
    }

    public void LuckyStart()
    {
        LuckEnd = false;
        // The result is fixed here, including a slide to the next cell; the animation that follows
        // merely leads up to it.
        mSelectIndex = DrawCell(GeneralManagement.NextInt);
        StartRoutine(LuckyGo());
        AnalyticsConstant.LuckySelect(mSelectIndex);
    }

    public IEnumerator<Wait> LuckyGo()
    {
        SetButtonActive(BtnOk, false);
        SetButtonActive(BtnClose, false);
        // The run takes fastSteps + ITEMCOUNT steps. For cell 3 the last step is 42, and 42 % 8 +
        // 1 = 3, so the highlight ends on the prize.
        int fastSteps = SPEEDCOUNT + mSelectIndex;
        for (int step = 0; step < fastSteps + ITEMCOUNT; step++)
        {
            // Puts out the cell lit in the step before. At the start of a lap that is index 0,
            // which HilightCell takes as cell 8.
            HilightCell(step % ITEMCOUNT, false);
            HilightCell((step % ITEMCOUNT) + 1, true);
            // The last lap slows down: for cell 3 the wait is 0.05 s up to step 35, 0.1 s at step
            // 36 and 0.4 s at step 42.
            yield return Wait.Seconds(SPEEDTIME_NORMAL + (SPEEDTIME_SLOW_ADD * Math.Max(0, step - fastSteps)));
        }

        // The prize is paid before the blinking and OnDelBack hears of it afterwards, so a
        // listener must not grant it again.
        GetLuckyGift();
        Game.OpenSound(UIViewComponent.LUCKY, ModuleSelect + mSelectIndex, sound);
        for (int step = 0; step < BlinkSteps; step++)
        {
            HilightCell(mSelectIndex, step % 2 == 1);
            yield return Wait.Seconds(SPEEDTIME_SLOW);
        }

        LuckEnd = true;
        OnDelBack?.Invoke(Selected.type, Selected.num);
    }

    /// <summary>Index 0 is the last cell.</summary>
    public void HilightCell(int index, bool on)
    {
        string highlight = ModuleSelect + (index >= 1 ? index : index + ITEMCOUNT);
        if (on)
        {
            Game.OpenMotion(UIViewComponent.LUCKY, highlight);
        }
        else
        {
            Game.CloseMotion(UIViewComponent.LUCKY, highlight);
        }
    }
}
