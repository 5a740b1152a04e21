namespace Vantak;

/// <summary>
/// An item with a count of uses, a burn time and a cool-down. Firing again during a burn may extend it. Times are seconds.
/// </summary>
public class RandomProp(KZCar car, int count, float progressTime, float firstTime, float coolTime, int id, int overlapped)
{
    public int id = id;
    public int count = count;

    /// <summary>The burn time of one use.</summary>
    public float progressTime = progressTime;

    /// <summary>The cool-down before the first use.</summary>
    public float firstTime = firstTime;

    /// <summary>The cool-down after a burn.</summary>
    public float coolTime = coolTime;

    /// <summary>The burn time that is left.</summary>
    public float currentProgress;

    public KZCar car = car;
    public float currentCoolTime = firstTime;

    /// <summary>How many uses can share a burn; with 0 or 1 none overlap.</summary>
    public int maxOverlapped = overlapped;

    public int currentOverlappeds;

    public bool IsBurning => currentProgress > 0;

    public virtual void Reset()
    {
        if (IsBurning)
        {
            EndProp();
        }

        currentOverlappeds = 0;
        currentCoolTime = firstTime;
    }

    public virtual void UpdateStatus(float deltaTime)
    {
        Burn(deltaTime);
        currentCoolTime = currentCoolTime > 0 ? currentCoolTime - deltaTime : 0;
    }

    public virtual void FirePropImp() => Log.Debug("FirePropImp");

    public virtual void EndPropImp() => Log.Debug("StopPropImp");

    /// <summary>Stops the clock of the burn and leaves its effects on.</summary>
    public virtual void Interrupted() => currentProgress = 0;

    /// <summary>Uses one, if <see cref="CouldFire"/> allows it.</summary>
    public virtual void FireProp()
    {
        if (!CouldFire())
        {
            return;
        }

        count--;
        if (maxOverlapped == 0)
        {
            currentProgress = progressTime;
        }
        else if (currentOverlappeds < maxOverlapped)
        {
            currentProgress = currentOverlappeds == 0 ? progressTime : currentProgress + progressTime * RaceConst.NO2_OVERLAPPED_TIME_RATE;
            currentOverlappeds++;
        }

        FirePropImp();
    }

    /// <summary>Ends the burn at once.</summary>
    public virtual void EndProp()
    {
        currentProgress = 0;
        currentOverlappeds = 0;
        currentCoolTime = coolTime;
        EndPropImp();
    }

    public void Refresh(int newCount) => count = Math.Max(newCount, 0);

    /// <summary>Adds uses, and holds an idle item back for a random few seconds.</summary>
    public void Add(int addCount)
    {
        int delay = Dice.Range(RaceConst.N2O_ADD_COOLTIME_MIN, RaceConst.N2O_ADD_COOLTIME_MAX);
        count += addCount;
        if (!IsBurning && currentCoolTime < delay)
        {
            currentCoolTime = delay;
        }
    }

    public virtual bool CouldFire()
    {
        bool hasRoom = maxOverlapped < 2 ? !IsBurning : currentOverlappeds < maxOverlapped;
        return count > 0 && currentCoolTime <= 0 && hasRoom;
    }

    public virtual bool NeedBuy() => count == 0 && currentCoolTime <= 0 && !IsBurning;

    /// <summary>The share of the burn that is left.</summary>
    public virtual float GetProgress()
    {
        int extraUses = Math.Max(currentOverlappeds - 1, 0);
        return currentProgress / (progressTime * (1 + RaceConst.NO2_OVERLAPPED_TIME_RATE * extraUses));
    }

    /// <summary>The cool-down that is left, in seconds.</summary>
    public float GetCoolTimeProgress() => currentCoolTime;

    protected void Burn(float deltaTime)
    {
        if (!IsBurning)
        {
            return;
        }

        currentProgress -= deltaTime;
        if (!IsBurning)
        {
            EndProp();
        }
    }
}
