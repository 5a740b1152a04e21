/*
 * Selects the curve for Easing.Evaluate, whose arithmetic needs each family after Linear to stay
 * three in a row: In, Out, InOut.
 */
namespace Vantak.Engine;

/// <summary>Robert Penner's easing curves.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    BackIn,
    BackOut,
    BackInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
    BounceIn,
    BounceOut,
    BounceInOut,
}
