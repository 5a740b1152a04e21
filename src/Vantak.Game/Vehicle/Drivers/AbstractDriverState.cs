using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>One state of a driver. Constructing it files it with its driver.</summary>
public abstract class AbstractDriverState
{
    protected readonly AbstractDriver driver;
    protected readonly KZH1 car;
    protected readonly KZRaceWayAwareness wayKnow;

    /// <summary>Only the player's states have one.</summary>
    protected readonly PE_IUserInput userInput;

    /// <summary>The awareness's own record, which it refills in every physics step.</summary>
    protected readonly KZSectionPositionInfo posInfo;

    protected AbstractDriverState(AbstractDriver d, DriverState state)
    {
        driver = d;
        car = d.car;
        wayKnow = d.wayKnow;
        userInput = d.userInput!;
        posInfo = wayKnow.posInfo;
        d.SetState(state, this);
    }

    /// <summary>The yaw of the car's body against its direction of travel, in degrees, positive to the right.</summary>
    protected float Angle
    {
        get => car.BodyRotationAngle;
        set => car.BodyRotationAngle = value;
    }

    public virtual void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
    }

    public virtual void OnLeave(DriverState stateTo)
    {
    }

    /// <summary>The state's work. The touch driver passes its drift increment, the others the time in the state.</summary>
    public virtual void Update(float value)
    {
    }

    /// <summary>
    /// Switches state when an exit condition holds. The tilt driver passes its steady steer, the others the time in the state.
    /// </summary>
    public virtual bool Check(float value) => false;

    public virtual void OnSectionChanged(bool next)
    {
    }

    public void Switch2State(DriverState state, float first = 0, float second = 0, float third = 0)
    {
        driver.Switch2State(state, first, second, third);
    }

    /// <summary>Switches when the condition holds, and answers whether it did.</summary>
    protected bool SwitchIf(bool condition, DriverState state, float first = 0)
    {
        if (condition)
        {
            Switch2State(state, first);
        }

        return condition;
    }
}
