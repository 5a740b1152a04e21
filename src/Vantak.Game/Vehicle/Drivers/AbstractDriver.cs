namespace Vantak;

/// <summary>
/// The state machine that steers a car. A plain one has no states and only tells its car of section changes: recorded and remote cars
/// have such a driver, and never reset it.
/// </summary>
public class AbstractDriver
{
    public readonly KZH1 car;
    public readonly KZRaceWayAwareness wayKnow;
    public PE_IUserInput? userInput;
    public DriverState currentStateIndex;
    public AbstractDriverState? currentStateHolder;

    /// <summary>Seconds in the current state, as the concrete driver counts them.</summary>
    public float currentTime;

    private readonly AbstractDriverState?[] states = new AbstractDriverState?[(int)DriverState.COUNT];

    public AbstractDriver(KZH1 car, KZRaceWayAwareness wayKnow, PE_IUserInput? userInput)
    {
        this.car = car;
        this.wayKnow = wayKnow;
        this.userInput = userInput;
        wayKnow.SetSectionChangedCallback(OnSectionChanged);
    }

    public enum DriverState
    {
        /// <summary>Following the lane: where every driver starts.</summary>
        LF,

        /// <summary>Changing lane.</summary>
        LT,

        /// <summary>Swinging the body out into a drift.</summary>
        DI,

        /// <summary>Holding the drift.</summary>
        DH,

        /// <summary>Letting the drift angle fall.</summary>
        DD,

        /// <summary>Straightening up and ending the drift.</summary>
        DS,

        /// <summary>Swerving into the road side.</summary>
        CI,

        SP,
        BO,
        COUNT,
    }

    /// <summary>Replaces the input of the driver, but not that of its states.</summary>
    public PE_IUserInput? UserInput
    {
        set => userInput = value;
    }

    /// <summary>Returns to lane following, and takes the section changes back from a driver that stood in for this one.</summary>
    public virtual void Reset()
    {
        Switch2State(DriverState.LF);
        wayKnow.SetSectionChangedCallback(OnSectionChanged);
    }

    /// <param name="next">False when the car fell back to the previous section.</param>
    public virtual void OnSectionChanged(bool next)
    {
        car.OnSectionChanged(next);
        currentStateHolder?.OnSectionChanged(next);
    }

    public virtual void FixedUpdate()
    {
    }

    public virtual void Update()
    {
    }

    public void SetState(DriverState stateIndex, AbstractDriverState stateHolder) => states[(int)stateIndex] = stateHolder;

    /// <summary>
    /// Leaves the current state and enters the given one, even when they are the same. The state says what its parameters mean.
    /// </summary>
    public void Switch2State(DriverState state, float first = 0, float second = 0, float third = 0)
    {
        DriverState stateFrom = currentStateIndex;
        currentTime = 0;
        currentStateIndex = state;
        currentStateHolder?.OnLeave(state);
        currentStateHolder = states[(int)currentStateIndex]
            ?? throw new InvalidOperationException($"{GetType().Name} has no state {currentStateIndex}.");
        currentStateHolder.OnEnter(stateFrom, first, second, third);
    }
}
