namespace Vantak.Content;

/// <summary>
/// Movement for a widget; call these after placing it. An entrance plays whenever its screen is entered or its module is shown, and is
/// known by the widget's name, which must be unique among the entrances of all screens with the same id.
/// </summary>
public static class Motions
{
    private const float SlideDistance = 96;

    extension<T>(T widget) where T : Component
    {
        /// <summary>Fades in while it moves in from a side. Not for a child of a row, column or grid.</summary>
        public T SlideIn(Align from, float delay = 0)
        {
            RectTransform rect = widget.RectTransform;
            Vector2 away = rect.AnchoredPosition + (from.Fraction() * 2 - Vector2.One) * SlideDistance;
            return Enter(widget, delay, (motion, easing) =>
            {
                motion.isMove = true;
                motion.moveDirection = UiMotionProperties.MotionDirection.UserDefined;
                motion.moveEasing = easing;
                motion.transform.position = new Vector3(away, 0);
                motion.transform.anchorMin = rect.AnchorMin;
                motion.transform.anchorMax = rect.AnchorMax;
            });
        }

        /// <summary>Fades in while it grows, or from a scale above 1 lands like a stamp.</summary>
        public T PopIn(float delay = 0, float fromScale = 0.88f) => Enter(widget.PivotedAtCenter(), delay, (motion, easing) =>
        {
            motion.isScale = true;
            motion.scaleEasing = easing;
            motion.transform.scale = new Vector3(fromScale);
        });

        public T FadeIn(float delay = 0) => Enter(widget, delay, static (_, _) => { });

        /// <summary>Plays a clip with the entrance that the widget already has.</summary>
        public T Sounding(string clipPath)
        {
            widget.Get<UiOpenCloseMotion>()!.openProp.sound = Assets.Load<AudioClip>(clipPath);
            return widget;
        }

        /// <summary>Swells and shrinks for as long as it is shown.</summary>
        public T Pulsing(float swell = 0.08f, float seconds = 1.2f) =>
            widget.PivotedAtCenter().Having(new IdleMotion { Swell = swell, Period = seconds });

        /// <summary>Drifts to and fro for as long as it is shown.</summary>
        public T Bobbing(float x, float y, float seconds = 1.6f) =>
            widget.Having(new IdleMotion { Sway = new Vector2(x, y), Period = seconds });

        /// <summary>Turns clockwise for as long as it is shown.</summary>
        public T Spinning(float degreesPerSecond) => widget.PivotedAtCenter().Having(new IdleMotion { Spin = degreesPerSecond });
    }

    private static T Enter<T>(T widget, float delay, Action<UiMotionProperties, UiEasingParameter> describe) where T : Component
    {
        var motion = new UiOpenCloseMotion();
        foreach ((UiMotionProperties run, float wait) in new[] { (motion.openProp, delay), (motion.closeProp, 0) })
        {
            run.isAlpha = true;
            run.alphaEasing = new UiEasingParameter { easeType = UiEasing.EaseType.CubicOut, time = Theme.MotionSeconds, delay = wait };
            describe(run, run.alphaEasing);
        }

        return (widget.Get<OpacityGroup>() is null ? widget.Having(new OpacityGroup()) : widget).Having(motion);
    }
}
