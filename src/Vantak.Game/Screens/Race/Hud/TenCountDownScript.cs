/*
 * Runs two displays on one label: a countdown and a bonus notice. TenCountDown or AddTime switches
 * the object on through Begin, and OnFrame then steps the display that inAddTime selects until it
 * hides the object. Both share currentSec, which falls during a countdown and rises during a
 * notice. A countdown gives way to a busy label, whereas a notice takes the label over at once.
 */
namespace Vantak;

/// <summary>The big label of a time attack: it counts the last ten seconds and announces the time that a checkpoint adds.</summary>
public class TenCountDownScript : Component
{
    private const float BonusGrownAt = 0.2f;
    private const float BonusLeavesAt = 0.9f;
    private const float BonusGoneAt = 1.2f;
    private const float BonusFlightRate = 3.5f;

    /// <summary>A number shrinks into place while more than this much of its second is left.</summary>
    private const float NumberSettlesAt = 0.7f;

    private static readonly Vector3 moveFromPosition = new(0, 50, 0);
    /// <summary>
    /// Static, so the point that AddTime works out serves later labels too. It is worked out again
    /// only while its Y is below 1.
    /// </summary>
    private static Vector3 moveToPosition;

    public Transform cacheTransform = null!;
    public Text labelSec = null!;

    /// <summary>Where the bonus notice flies to.</summary>
    public Transform targetTransform = null!;

    private float currentSec;
    private int showSec;
    private bool inAddTime;

    private static SoundController? Sound => RaceManager.instance?.sound;

    /// <summary>Starts the countdown, unless the label is busy.</summary>
    public void TenCountDown(int sec)
    {
        if (SceneObject.ActiveSelf)
        {
            return;
        }

        labelSec.Value = "";
        Begin(bonus: false, sec);
        SetScale(1);
        // Zero makes the first frame see a new number: from 10, a frame of 0.02 s leaves 9.98, so
        // the label goes from blank to 9.
        showSec = 0;
        Sound?.Play10SCountDown();
    }

    public void AddTime(int s)
    {
        Begin(bonus: true, 0);
        // Keeps the notice invisible until the first StepBonus gives it a size.
        cacheTransform.LocalScale = Vector3.Zero;
        Sound?.Stop10SCountDown();
        labelSec.Value = $"Time +{s}s";
        labelSec.Color = UITools.SetAlpha(labelSec.Color, 1);
        if (moveToPosition.Y < 1)
        {
            // LocalPosition is measured in the parent's space, so the target's world position is
            // converted to it.
            moveToPosition = cacheTransform.Parent!.InverseTransformPoint(targetTransform.Position);
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnDisable() => Sound?.Pause10SCountDown();

    protected override void OnFrame()
    {
        if (inAddTime)
        {
            StepBonus();
        }
        else
        {
            StepCountdown();
        }
    }

    private void Begin(bool bonus, float seconds)
    {
        SceneObject.SetActive(true);
        cacheTransform.LocalPosition = moveFromPosition;
        inAddTime = bonus;
        currentSec = seconds;
    }

    private void StepBonus()
    {
        currentSec += Clock.DeltaTime;
        if (currentSec < BonusGrownAt)
        {
            // Grows from 0.25 to 0.49, which SetScale doubles. The notice then rests until
            // BonusLeavesAt.
            SetScale(float.Pow(currentSec + 0.5f, 2));
        }
        else if (currentSec >= BonusGoneAt)
        {
            Hide();
        }
        else if (currentSec >= BonusLeavesAt)
        {
            SetScale(float.Pow(1.4f - currentSec, 2));
            // Reaches 1 after about 0.29 s, just before the notice is hidden at 1.2 s.
            float flown = (currentSec - BonusLeavesAt) * BonusFlightRate;
            cacheTransform.LocalPosition = Maths.Lerp(moveFromPosition, moveToPosition, flown);
        }
    }

    private void StepCountdown()
    {
        currentSec -= Clock.DeltaTime;
        float fraction = currentSec - showSec;
        // Must come first: the cast below cuts toward zero, so -0.01 would still count as 0 and
        // the label would stay.
        if (currentSec < 0)
        {
            Hide();
        }
        else if ((int)currentSec != showSec)
        {
            showSec = (int)currentSec;
            labelSec.Value = showSec.ToString();
            SetScale(1);
        }
        else if (fraction > NumberSettlesAt)
        {
            // As the fraction falls from 1 to 0.7, the factor shrinks from 1 to 0.49 while the
            // opacity rises from 0.5 to 1.
            SetScale(fraction * fraction);
            labelSec.Color = UITools.SetAlpha(labelSec.Color, MathF.Min(1, 1.5f - (fraction * fraction)));
        }
    }

    private void SetScale(float factor) => cacheTransform.LocalScale = 2 * new Vector3(factor, factor, 1);
}
