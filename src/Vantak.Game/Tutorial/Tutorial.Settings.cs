namespace Vantak;

public partial class Tutorial
{
    public delegate void OnEnterHandler(string uid);

    public delegate void OnLeaveHandler(string uid);

    public enum TutorialType
    {
        /// <summary>Holds the race until the guide closes.</summary>
        Force,
        Remind,
    }

    public enum CloseMode
    {
        /// <summary>Any button, card or driving control closes it.</summary>
        AutoClose,

        /// <summary>Closes when the race leaves a state that one of its conditions names.</summary>
        StateChange,
        GravityLeft,
        GravityRight,
        Delay,

        /// <summary>Closes when both of its keys are down.</summary>
        MultiTouch,
    }

    public enum Keys
    {
        TRUN_LEFT,
        TRUN_RIFHT,
        BRAKE,
    }

    public enum ConditionType
    {
        LV_EQUAL,
        LV_GREATER,
        LV_LESS,
        RACE_STATE,
        PASS_DISTANCE,
        UID_DONE,
        UID_BEFORE,
        FROM_GAME,
        FROM_LAYER,
        PASS_LV,
        CAR_LESS_RECOMMEND,
        CALL_ONLY,
    }

    public enum Status
    {
        NOTSTART,
        START,
        CLOSED,
    }

    /// <summary>One start condition. Each type reads only its own fields.</summary>
    public class Condition
    {
        public ConditionType mCondition;
        public int mLvlGid;
        public RaceStatus mRaeStatus;

        /// <summary>Metres since the start line.</summary>
        public float mPassDistance;
        public string mUID = "";
        public UIViewComponent mCurrentLayer;
        public UIViewComponent mFromLayer;
        public int mFromLvlGid;
    }
}
