namespace Vantak;

public partial class KZB1
{
    public class Wheel
    {
        /// <summary>In place of the number of a skid mark: the wheel has no open strip.</summary>
        public const int NoSkidmark = -1;

        public required SphereCollider spcollider;
        public bool onGrounded;

        /// <summary>The point under the wheel and the world's up: the ground is never probed.</summary>
        public RayHit hit;

        public Vector3 hitpoint;
        public required Transform steerColumn;
        public required Transform wheelGraphic;

        /// <summary>A rear wheel.</summary>
        public bool driveWheel;

        /// <summary>In world space.</summary>
        public Vector3 wheelVelo;

        /// <summary>In the car's frame.</summary>
        public Vector3 groundSpeed;

        public int lastHSkidmark = NoSkidmark;
        public int lastVSkidmark = NoSkidmark;
        public Vector3 lastEmitPosition;
        public float lastEmitTime = Clock.Time;
    }
}
