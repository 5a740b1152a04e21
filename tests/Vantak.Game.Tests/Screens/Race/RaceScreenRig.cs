namespace Vantak.Tests;

/// <summary>Works the race screens inside a sandbox with the pointer and keys, as a player does.</summary>
internal static class RaceScreenRig
{
    public static PageRace Hud => PageRacePresenter.Instance.ViewComponent;

    public static LayerRaceResult Result => LayerRaceResultPresenter.Instance.ViewComponent;

    /// <summary>Launches a level with the assist on, which keeps an unattended car on the road.</summary>
    public static void StartPlainRace(int mode = ModeInfoData.RACE_RANK, int laps = 1) => RaceRig.Start(RaceRig.Define(mode, laps));

    public static bool IsShown(string name) => Find(name) is not null;

    public static string TextOf(string name) => Find(name)?.Get<Text>()?.Value ?? throw new InvalidOperationException($"{name} is hidden.");

    /// <summary>Clicks the middle of a widget, once it has settled where the pointer reaches it.</summary>
    public static void Click(string name)
    {
        Sandbox.Until(() => Find(name) is { } widget && UiPointer.ReceiverAt(widget.RectTransform.ScreenCenter) == widget.SceneObject, 10);
        Sandbox.Seconds(Content.Theme.MotionSeconds);
        Input.MovePointer(Find(name)!.RectTransform.ScreenCenter);
        Tap(Key.MouseLeft);
    }

    public static void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Sandbox.Frames(2);
        Array.ForEach(keys, Input.Release);
        Sandbox.Frames(2);
    }

    private static Transform? Find(string name) => Scene.FindAll<Transform>().FindLast(node => node.Name == name);
}
