/*
 * Lets code anywhere drive a motion by its name instead of holding the component. Motions register
 * when they attach to a canvas and unregister when destroyed; simple ones and open-close ones are
 * kept in separate maps. The static methods look a name up in the current instance and pass the
 * call on to the motion, which decides from its own state whether to act. Calls for a whole screen
 * select open-close motions by the prefix of their key, which begins with the screen's name.
 */
namespace Vantak;

/// <summary>A scene's motions by name. Their sounds play on the audio source beside it; without one they are silent.</summary>
public class UiMotionManager : UiSingleton<UiMotionManager>
{
    private readonly Dictionary<string, UiBaseMotion> simpleMotions = [];
    private readonly Dictionary<string, UiBaseMotion> openCloseMotions = [];

    /// <summary>Opens a motion unless its object is inactive.</summary>
    public static void Open(string motionName, bool force)
    {
        // An unknown name logs a warning, while an inactive object is skipped silently. Without
        // force, the motion itself ignores the call unless it is closed.
        if (OpenClose(motionName) is { SceneObject.ActiveInHierarchy: true } motion)
        {
            motion.Open(force);
        }
    }

    /// <summary>Opens a motion if it is one that opens with its screen.</summary>
    public static void OpenAuto2Start(string motionName, bool force)
    {
        if (OpenClose(motionName) is { OpenAtStart: true } motion)
        {
            motion.Open(force);
        }
    }

    public static void Close(string motionName) => OpenClose(motionName)?.Close(force: false);

    public static void OpenSound(string motionName, AudioClip? sound) => OpenClose(motionName)?.OpenSound(sound);

    public static void PlayMotion(string motionName) => Simple(motionName)?.PlayMotion();

    public static void RewindMotion(string motionName) => Simple(motionName)?.RewindMotion();

    public static void ResetSimpleMotion(string motionName) => Simple(motionName)?.Reset();

    /// <summary>Replays a screen's opening. Names are matched by prefix, so LEVEL also reaches the motions of LEVELINFO.</summary>
    public static void OpenUIViewComponent(UIViewComponent view) =>
        ActiveKeys(view.ToString()).ForEach(key => OpenAuto2Start(key, force: true));

    public static void CloseUIViewComponent(UIViewComponent view) => ActiveKeys(view.ToString()).ForEach(Close);

    /// <summary>
    /// The empty prefix matches every key, so what remains is the choice by active object and
    /// OpenAtStart.
    /// </summary>
    public static void OpenAll() => ActiveKeys("").ForEach(key => OpenAuto2Start(key, force: true));

    public static void ShowUIElement(string motionName) => Any(motionName)?.showUIElement();

    public static void HideUIElement(string motionName) => Any(motionName)?.HideUIElement();

    public static void EnableUIElement(string motionName) => Any(motionName)?.EnableUIElement();

    public static void DisableUIElement(string motionName) => Any(motionName)?.DisableUIElement();

    /// <summary>
    /// Only the recorded state changes: no tween runs and the pose stays. A later Close then acts
    /// on the motion, as it would not on a closed one.
    /// </summary>
    public static void SetStateToOpen(string motionName) => (Any(motionName) as UiOpenCloseMotion)?.SetStateToOpen();

    public static void SetStateToClose(string motionName) => (Any(motionName) as UiOpenCloseMotion)?.SetStateToClose();

    /// <summary>
    /// An unknown name reads as Closed, with no warning.
    /// </summary>
    public static UiBaseMotion.MotionState GetState(string motionName) => Any(motionName)?.motionState ?? UiBaseMotion.MotionState.Closed;

    public static void PlaySound(AudioClip? clip, float volume)
    {
        if (GameSettings.IsSoundOn && clip is not null)
        {
            instance.Get<AudioSource>()?.PlayOneShot(clip, volume);
        }
    }

    /// <summary>The first motion of a name keeps it; a second works only through its own component.</summary>
    public void RegisterMotion(UiBaseMotion mo)
    {
        if (!MapOf(mo).TryAdd(mo.motionName, mo))
        {
            Log.Warning($"Motion manager: on {mo.Name} {mo.motionName}motion name is already exists");
        }
    }

    public void UnRegisterMotion(UiBaseMotion mo)
    {
        // A motion that lost its name to an earlier one must not remove that one's entry when it
        // is destroyed.
        if (MapOf(mo).GetValueOrDefault(mo.motionName) == mo)
        {
            MapOf(mo).Remove(mo.motionName);
        }
    }

    /// <summary>
    /// The matches are copied to a list before the first removal, since UnRegisterMotion changes
    /// the maps being read. Prefix matching applies here too: keeping LEVEL also keeps LEVELINFO.
    /// </summary>
    public void UnRegisterMotionExcept(UIViewComponent view) => openCloseMotions.Values.Concat(simpleMotions.Values)
        .Where(motion => !motion.motionName.StartsWith(view.ToString(), StringComparison.Ordinal))
        .ToList()
        .ForEach(UnRegisterMotion);

    /// <summary>
    /// Returns a copy of the keys, because opening or closing can run event handlers inside the
    /// call, and a motion registered by one of them would break a live enumeration.
    /// </summary>
    private static List<string> ActiveKeys(string prefix) =>
    [
        .. instance.openCloseMotions
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value.SceneObject.ActiveInHierarchy)
            .Select(entry => entry.Key),
    ];

    /// <summary>
    /// The simple map wins when both hold the name; SetStateToOpen and SetStateToClose then do
    /// nothing, as their cast gives null.
    /// </summary>
    private static UiBaseMotion? Any(string motionName) =>
        instance.simpleMotions.GetValueOrDefault(motionName) ?? instance.openCloseMotions.GetValueOrDefault(motionName);

    private static UiOpenCloseMotion? OpenClose(string motionName) => (UiOpenCloseMotion?)Expect(instance.openCloseMotions, motionName);

    private static UiSimpleMotion? Simple(string motionName) => (UiSimpleMotion?)Expect(instance.simpleMotions, motionName);

    private static UiBaseMotion? Expect(Dictionary<string, UiBaseMotion> motions, string motionName)
    {
        if (!motions.TryGetValue(motionName, out UiBaseMotion? motion))
        {
            Log.Warning($"Motion manager: {motionName} doesn't exist");
        }

        return motion;
    }

    /// <summary>
    /// Whatever is not a UiSimpleMotion lands in the open-close map, and OpenClose casts what it
    /// finds there, so a third kind of motion would make that cast throw.
    /// </summary>
    private Dictionary<string, UiBaseMotion> MapOf(UiBaseMotion motion) => motion is UiSimpleMotion ? simpleMotions : openCloseMotions;
}
