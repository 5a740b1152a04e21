/*
 * Selects EasingDemo's curve; Linear takes its default arm, returning progress unchanged.
 */
namespace Vantak;

public enum EasingOption
{
    Linear,
    OutCubic,
    Bounce,
    Elastic,
    OutBackCubic,
    ExpoEaseIn,
}
