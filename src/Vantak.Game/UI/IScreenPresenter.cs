namespace Vantak;

/// <summary>A presenter as it is reached by name, without knowing its screen.</summary>
public interface IScreenPresenter
{
    /// <summary>The screen's id, by which the view stack tells screens apart.</summary>
    int ViewIndex { get; }

    void ShowPanel(int data);
}
