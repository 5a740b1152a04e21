using Vantak.Content;

namespace Vantak.Desktop;

/// <summary>The engine, started with the game's content installed. The game and the tools both start this way.</summary>
public sealed class GameSession : IDisposable
{
    /// <exception cref="PlayerFacingException">The game's files are damaged, or the data folder cannot be used.</exception>
    public GameSession(ISystemServices services, EngineOptions options)
    {
        // Before the profile is opened: one that is read against damaged tables could be written back wrong.
        if (GameTables.FindDamage() is [_, ..] damage)
        {
            throw new PlayerFacingException(string.Join('\n', damage));
        }

        GameLoop.Start(options);
        PlatformAndroid.Host = new InGameHost(services);
        GameContent.Install();
        FrameRateMonitor.Create();
        Scene.Loaded += ReturnMemory;
        StreamedClip.Made += ReturnMemoryAfter;
    }

    public void LoadEntryScene() => Scene.Load(GameContent.EntryScene);

    public void Dispose()
    {
        Scene.Loaded -= ReturnMemory;
        StreamedClip.Made -= ReturnMemoryAfter;
        GameLoop.Shutdown();
    }

    /// <summary>At a scene switch a pause goes unnoticed.</summary>
    private static void ReturnMemory(string scene) => SpareMemory.Return();

    /// <summary>
    /// A piece of music leaves garbage and gaps behind; a pause of some tens of milliseconds is the lesser harm, and comes in the
    /// preview, as the replay starts or on the home page, where the music is made.
    /// </summary>
    private static void ReturnMemoryAfter(StreamedClip music) => SpareMemory.Return();
}
