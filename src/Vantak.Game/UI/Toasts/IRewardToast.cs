namespace Vantak;

/// <summary>A reward toast as its timeline sees it.</summary>
public interface IRewardToast
{
    void HidePanel();

    /// <summary>Tells whoever showed the toast that it is over.</summary>
    void DoEnd();
}
