/*
 * Gives the tilt driver the shared check that starts a drift.
 */
namespace Vantak;

public class SensorStateLF(DriverSensor d) : PlayerStateLF(d);
