/*
 * Lists the calls that tell a race display about state changes, player actions and race progress;
 * PageRace implements it.
 */
namespace Vantak;

/// <summary>The race events that a race display answers.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The name already says that it is an interface.")]
public interface RaceEventInterface
{
    /// <summary>
    /// Both state calls take the earlier state first, so "current" is the second argument here but
    /// the first in OnLeaveState.
    /// </summary>
    void OnEnterState(int from, int current);

    void OnLeaveState(int current, int to);

    void OnPause();

    void OnReset();

    void OnReplay();

    void OnGameOver();

    void OnViewChange(object? third);

    void OnCtrlChange(object? mode);

    void OnUseNitro(object? sucess);

    void OnLapChange(int lap, int isNew);

    void OnStandChange(int stand, int max);

    void OnUpdateControls();

    void OnModeChange(int type, int data);

    void OnHeroEvent(object? evt);

    void OnKickOut(object? param);
}
