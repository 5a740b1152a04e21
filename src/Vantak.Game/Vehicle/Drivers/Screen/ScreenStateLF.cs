/*
 * Gives the button driver the shared check that starts a drift.
 */
namespace Vantak;

public class ScreenStateLF(DriverScreen d) : PlayerStateLF(d);
