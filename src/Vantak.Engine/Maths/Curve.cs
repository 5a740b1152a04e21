namespace Vantak.Engine;

/// <summary>A function through points of ascending x, straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float Evaluate(float x)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
            {
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, x));
            }
        }

        return points[^1].Y;
    }
}
