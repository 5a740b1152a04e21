/*
 * Names the player values that can be asked of PlayerCockpit.GetCustomProperties.
 */
namespace Vantak;

public enum PlayerProperties
{
    CARID,
    HEADID,
    PAINTID,
    STICKERID,
    WHEELID,
    SPEED,
    ACCELE,
}
