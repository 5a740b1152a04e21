namespace Vantak;

/// <summary>A presenter as it is reached by name, without knowing its screen.</summary>
public interface IScreenPresenter
{
    void ShowPanel(int data);
}
