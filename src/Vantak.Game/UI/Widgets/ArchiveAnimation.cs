/*
 * Swings currentAng between minAng and maxAng in physics steps, starting from maxAng. The field
 * speed holds only the size of the motion and reverse its direction; speed grows up to the middle
 * angle and shrinks after it.
 */
namespace Vantak;

/// <summary>Swings about z like a pendulum. Angles are in degrees.</summary>
public class ArchiveAnimation : Component
{
    public float minAng;
    public float maxAng;
    public float currentAng;
    public float speed;
    public float accele;

    /// <summary>Swinging towards <see cref="maxAng"/>.</summary>
    public bool reverse;

    private bool isStart;

    protected override void OnPhysicsStep()
    {
        if (minAng == maxAng || accele == 0f)
        {
            return;
        }

        if (!isStart)
        {
            isStart = true;
            currentAng = maxAng;
        }

        currentAng += (reverse ? speed : -speed) * Clock.DeltaTime;
        bool beforeMiddle = (currentAng <= (minAng + maxAng) / 2f) == reverse;
        speed += (beforeMiddle ? accele : -accele) * Clock.DeltaTime;
        // Ends the swing when the speed is spent or the end is reached, and snaps to the exact end
        // so errors don't build up.
        if (!beforeMiddle && (speed <= 0f || (reverse ? currentAng >= maxAng : currentAng <= minAng)))
        {
            speed = 0f;
            currentAng = reverse ? maxAng : minAng;
            reverse = !reverse;
        }

        Transform.LocalEulerAngles = new Vector3(0f, 0f, currentAng);
    }
}
