using Vantak.Content;

namespace Vantak.Tests;

/// <summary>Ways into the menus of a player who has been taught.</summary>
internal static class Menus
{
    /// <summary>The start of a script that reaches the home page with no sign-in prompt. More <c>set</c> lines may go before it.</summary>
    public const string AtHome = "set HAS_TEACHED 1\nset login_day_count 0\nuntil PageHome 20\nwait 0.5\n";

    /// <summary>Script lines that sit through a video.</summary>
    public const string WatchVideo = "until btnSkip\nwait 5.6";

    /// <summary>The same inside a sandbox.</summary>
    public static PageHome Open()
    {
        KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
        KeyValueStore.SetInt("login_day_count", 0);
        Scene.Load(GameContent.EntryScene);
        Sandbox.Until(static () => Scene.Name == UIConstant.SCENE_ROOT);
        Sandbox.Seconds(0.5f);
        return PageHomePresenter.Instance.ViewComponent;
    }

    public static void FinishVideo()
    {
        Assert.True(VideoSpot.IsPlaying);
        Sandbox.Until(static () => !VideoSpot.IsPlaying);
    }

    /// <summary>What a script's <c>get</c> lines printed, in order.</summary>
    public static string[] Values(string printed) =>
        [.. printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(static line => line.Split(" = ", 2)[^1])];
}
