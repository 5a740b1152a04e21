namespace Vantak;

/// <summary>A screen as the <see cref="ViewStack"/> sees it.</summary>
public abstract class AbstractView : Component
{
    /// <summary>The <see cref="userData"/> of a screen that was shown without any.</summary>
    public const int NoData = -1;

    /// <summary>Whether showing and hiding record the screen in the view stack.</summary>
    public bool StackEnabled = true;
    public PanelLevel panelLevel;

    /// <summary>What the screen was last shown with.</summary>
    public int userData = NoData;

    /// <summary>The screen's <see cref="UIViewComponent"/>.</summary>
    public int ViewIndex;

    /// <summary>The screen was shown or uncovered.</summary>
    public virtual void OnEnter(int data) => Open();

    /// <summary>The screen was hidden or covered.</summary>
    public virtual void OnLeave(int data)
    {
    }

    public virtual void OnBack() => TutorialManager.instance.CloseTutorialAuto(force: false);

    /// <summary>The player goes back to the page: its layers are told from the top down, then the page itself.</summary>
    public virtual void Home()
    {
    }

    /// <summary>Another screen was stacked over this one.</summary>
    public virtual void Covered()
    {
    }

    /// <summary>The screen over this one was removed.</summary>
    public virtual void Unfold()
    {
    }

    public virtual void HidePanel(bool stack)
    {
    }

    public virtual void ShowPanel(bool stack)
    {
    }

    /// <summary>Plays the screen's opening motions.</summary>
    public void Open() => UiMotionManager.OpenUIViewComponent((UIViewComponent)ViewIndex);

    public void Close()
    {
    }
}
