/*
 * Holds the key states for ghost recording, where each property setter stores its value through
 * Record and then asks PlayBackCtrl for a frame. Init writes the fields directly, so a reset asks
 * for none.
 */
namespace Vantak;

public partial class KZCar
{
    /// <summary>The player's keys, as a ghost recording stores them. Every change asks for a ghost frame.</summary>
    public class KeyRecode
    {
        private int mCtrlMode;
        private float mGravity;
        private bool mLeftKey;
        private bool mRightKey;
        private bool mLeftBrake;
        private bool mRightBrake;
        private int mThirdView;
        private bool mNitroKey;

        public int CtrlMode
        {
            get => mCtrlMode;
            set => Record(ref mCtrlMode, value);
        }

        /// <summary>The tilt.</summary>
        public float Gravity
        {
            get => mGravity;
            set => Record(ref mGravity, value);
        }

        public bool LeftKey
        {
            get => mLeftKey;
            set => Record(ref mLeftKey, value);
        }

        public bool RightKey
        {
            get => mRightKey;
            set => Record(ref mRightKey, value);
        }

        public bool LeftBrake
        {
            get => mLeftBrake;
            set => Record(ref mLeftBrake, value);
        }

        public bool RightBrake
        {
            get => mRightBrake;
            set => Record(ref mRightBrake, value);
        }

        public int ThirdView
        {
            get => mThirdView;
            set => Record(ref mThirdView, value);
        }

        /// <summary>Stays set only while its own frame is recorded.</summary>
        public bool NitroKey
        {
            get => mNitroKey;
            set
            {
                Record(ref mNitroKey, value);
                // Cleared right after the request, so a press is a single pulse and reading the
                // property later gives false.
                mNitroKey = false;
            }
        }

        /// <summary>
        /// Leaves mCtrlMode as it was, and takes the view from the settings.
        /// </summary>
        public void Init()
        {
            mLeftKey = mRightKey = mLeftBrake = mRightBrake = mNitroKey = false;
            mGravity = 0;
            mThirdView = GameSettings.DriveView;
        }

        private static void Record<T>(ref T key, T value)
        {
            // Stored before the request, so that the frame can hold the new value. Nothing
            // compares old and new, so assigning an equal value asks for a frame too.
            key = value;
            PlayBackCtrl.Instance.GhostUpdateRecode();
        }
    }
}
