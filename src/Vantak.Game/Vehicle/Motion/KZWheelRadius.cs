namespace Vantak;

/// <summary>Lets a template state a wheel's radius. Cars measure theirs and do not read it.</summary>
public class KZWheelRadius : Component
{
    public float radius = 1;
}
