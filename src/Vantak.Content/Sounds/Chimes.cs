namespace Vantak.Content;

/// <summary>The glassy bell that all good news shares.</summary>
internal static class Chimes
{
    /// <summary>Rings the notes one after another, <paramref name="spacing"/> seconds apart.</summary>
    public static Signal Run(float seconds, float spacing, params ReadOnlySpan<string> notes)
    {
        var run = Signal.Silence(seconds);
        for (int i = 0; i < notes.Length; i++)
        {
            float decay = i == notes.Length - 1 ? seconds / 5 : seconds / 9;
            run.Add(Signal.Struck(Pitch.Hertz(notes[i]), decay, 1, 2, 3.01f, 4.2f), i * spacing);
        }

        return run.Room(seconds, 0.25f).Fade(0.001f, seconds / 3);
    }
}
