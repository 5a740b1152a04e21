/*
 * Shows a small panel over the UI with the average frame rate and the longest frame of the last
 * half second or so. Create puts the component on a root object that survives scene changes, and
 * OnCreate builds the panel as a child of it. OnFrame switches only that child on and off, so the
 * component's own object stays active to watch for the key.
 */
namespace Vantak.Engine;

/// <summary>An overlay with the frame rate and the longest recent frame. It is hidden until F3 is pressed.</summary>
public sealed class FrameRateMonitor : Component
{
    private const float SecondsPerReading = 0.5f;
    private const int OverEverything = 10_000;

    private SceneObject panel = null!;
    private Text reading = null!;
    private int frames;
    private float seconds;
    private float longest;

    /// <summary>Makes a monitor that outlives scenes.</summary>
    public static void Create()
    {
        RectTransform root = RectTransform.Create(nameof(FrameRateMonitor));
        Canvas.AddTo(root.SceneObject, OverEverything);
        root.SceneObject.KeepAcrossScenes();
        root.SceneObject.Add<FrameRateMonitor>();
    }

    protected override void OnCreate()
    {
        RectTransform box = RectTransform.Create("FrameRate", Transform);
        box.AnchorMin = box.AnchorMax = box.Pivot = new Vector2(0.5f, 0);
        box.SizeDelta = new Vector2(520, 44);
        panel = box.SceneObject;
        // Lets the pointer through to whatever the backdrop covers.
        panel.Add(new Image { Color = Color.Black.WithAlpha(0.75f), BlocksPointer = false });
        AddText("FrameRateCaption", -170, FontWeight.Bold).Value = "Frame rate";
        reading = AddText("FrameRateReading", 80, FontWeight.Medium);
        panel.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F3))
        {
            panel.SetActive(!panel.ActiveSelf);
        }

        if (!panel.ActiveSelf)
        {
            return;
        }

        frames++;
        seconds += Clock.RealDeltaTime;
        longest = Math.Max(longest, Clock.RealDeltaTime);
        // Divides by the time really gathered, which is at least half a second and so never zero:
        // 31 frames in 0.52 s read 60 fps, and a longest of 0.0213 s reads 21.3 ms.
        if (seconds >= SecondsPerReading)
        {
            reading.Value = $"{frames / seconds:0} fps, longest {longest * 1000:0.0} ms";
            (frames, seconds, longest) = (0, 0, 0);
        }
    }

    private Text AddText(string name, float x, FontWeight weight)
    {
        RectTransform place = RectTransform.Create(name, panel.Transform);
        place.AnchoredX = x;
        // The text is set around a point, so its rectangle needs no size.
        place.SizeDelta = Vector2.Zero;
        // Digits of equal width keep the reading from shifting as its numbers change.
        return place.SceneObject.Add(new Text { Format = new TextFormat(26, weight) { TabularDigits = true } });
    }
}
