/*
 * Answers false whenever the game asks whether online play is open.
 */
namespace Vantak;

public partial class GeneralManagement
{
    public bool IsOnlineOpen() => false;
}
