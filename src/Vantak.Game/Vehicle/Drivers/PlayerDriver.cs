namespace Vantak;

/// <summary>What the touch and the tilt driver share: the input goes to the car each frame, and the drift moves in physics steps.</summary>
public abstract class PlayerDriver(KZH1 car, KZRaceWayAwareness wayKnow, PE_IUserInput userInput) : AbstractDriver(car, wayKnow, userInput)
{
    /// <summary>Seconds from the start of a drift until the body begins to swing.</summary>
    private const float SwingDelay = 0.1f;

    public sealed override void FixedUpdate()
    {
        if (car.driftState && car.driftTime > SwingDelay)
        {
            currentTime += Clock.Step;
            StepDrift();
        }
    }

    public sealed override void Update()
    {
        car.Steer(userInput!.InputCarSteer);
        car.carBrake = userInput.InputBrakeKey;
        car.isAutoDriftInput = userInput.AutoDriftInput;
        CheckState();
    }

    protected abstract void StepDrift();

    protected abstract void CheckState();
}
