/*
 * Moves one pooled piece of a reward toast through a damped spread and then a flight to the
 * counter. The emitter calls Initialize before each StartAnimation, which runs Fly as a routine.
 * IsFlying both shows the image and tells the emitter whether the piece is busy or free for reuse.
 */
namespace Vantak;

/// <summary>One piece of a reward toast: it bursts out, then flies into the counter.</summary>
public class CollectingAnimation : Component
{
    // The spread, in canvas units a physics step.
    public float _moveUpFactor = 8f;
    public float _moveHorizontalFactor = 3f;

    public float _scaleDiminutionFactor = 2f;

    /// <summary>Length of the spread in animation time; the flight takes 1.</summary>
    public float _expansionDuration = 1f;

    /// <summary>Animation time a second.</summary>
    public float _animationSpeed = 2f;
    public Image _image = null!;

    private const float SpreadDamping = 4f;

    private CollectingEffectController _collectinEffectController = null!;
    private Transform _itemDisplayerTransform = null!;
    private PLAY_SOUND_MODE _playSoundMode;
    private EXPANSION_MODE _expansionMode;

    public enum PLAY_SOUND_MODE
    {
        NONE,
        AT_BEGINNING,
        AT_THE_END,
    }

    public enum EXPANSION_MODE
    {
        UPWARD,
        EXPLOSION,
    }

    public bool IsFlying
    {
        get;
        private set => _image.Enabled = field = value;
    }

    public void Initialize(
        Transform destination,
        Transform parent,
        Vector3 localPosition,
        Vector3 localScale,
        PLAY_SOUND_MODE playSoundMode,
        EXPANSION_MODE expansionMode,
        CollectingEffectController emitter)
    {
        _itemDisplayerTransform = destination;
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = localPosition;
        // A reused piece still has the shrunken scale of its last flight, so the scale is set
        // anew.
        Transform.LocalScale = localScale;
        _playSoundMode = playSoundMode;
        _expansionMode = expansionMode;
        _collectinEffectController = emitter;
    }

    public void StartAnimation()
    {
        // Set before the emitter counts the piece as emitted, so IsCollecting has no gap between
        // the two.
        IsFlying = true;
        StartRoutine(Fly());
    }

    // Hiding the toast ends the flight; the piece must not hang in the air at the next show.
    protected override void OnDisable() => IsFlying = false;

    private IEnumerator<Wait> Fly()
    {
        PlaySoundIf(PLAY_SOUND_MODE.AT_BEGINNING);
        bool upward = _expansionMode == EXPANSION_MODE.UPWARD;
        // A Dice.Value of 0.75 gives 0.25 * 3 = 0.75 sideways; UPWARD always takes the full 8 up.
        var push = new Vector2((Dice.Value - 0.5f) * _moveHorizontalFactor, (upward ? 1f : Dice.Value - 0.5f) * _moveUpFactor);
        for (float t = 0f; t < _expansionDuration; t += Clock.DeltaTime * _animationSpeed)
        {
            // Falls from 1 at the start to about 0.018 (e^-4) at the end of the spread.
            float speed = MathF.Exp(-SpreadDamping * t / _expansionDuration);
            // Dividing by Clock.Step turns units a step into this frame's share; UPWARD leaves the
            // sideways drift undamped.
            Transform.LocalPosition += new Vector3(push.X * (upward ? 1f : speed), push.Y * speed, 0f) * (Clock.DeltaTime / Clock.Step);
            yield return Wait.NextFrame;
        }

        Vector3 start = Transform.Position;
        Vector3 endScale = Transform.LocalScale / _scaleDiminutionFactor;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime * _animationSpeed)
        {
            // The destination is read each frame, so the piece follows a counter that moves.
            Transform.Position = Maths.Lerp(start, _itemDisplayerTransform.Position, t);
            // Starts from the current scale, not a fixed one, so the shrinking compounds and runs
            // ahead of the movement.
            Transform.LocalScale = Maths.Lerp(Transform.LocalScale, endScale, t);
            yield return Wait.NextFrame;
        }

        PlaySoundIf(PLAY_SOUND_MODE.AT_THE_END);
        _itemDisplayerTransform.Get<ItemDisplayer>()?.AddItem(1);
        // Cleared after the count, so the emitter reports collecting until this piece has been
        // added.
        IsFlying = false;
    }

    private void PlaySoundIf(PLAY_SOUND_MODE moment)
    {
        if (_playSoundMode == moment)
        {
            _collectinEffectController.PlayCollectingSound();
        }
    }
}
