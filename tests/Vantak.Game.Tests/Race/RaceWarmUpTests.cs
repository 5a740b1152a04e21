using Vantak.Content;
using Vantak.Desktop;
using Vantak.Tools;

namespace Vantak.Tests;

/// <summary>What a race shows is made as it loads, so that its start has no long frame.</summary>
[Collection(WindowFactAttribute.Collection)]
public class RaceWarmUpTests
{
    /// <summary>A quarter of the budget: the race's own figure is about 90, and was 1,300 while glyphs and particles came at first sight.</summary>
    private const long MostBytesAFrameAfterGo = 512;

    /// <summary>
    /// From the countdown to 5 s after "GO" no frame compiles a shader or copies a new texture: not the hero's shadow and the smoke as
    /// the countdown starts, not the race's display as it shows at "GO", and not the headlights' pool on a night track. Only the
    /// cards over the cars, whose pictures are rasterised for the distance at which they are seen, may add sizes of their pictures.
    /// Nor is a car's mesh made as it comes near or falls behind: both levels that a race draws, of every part that has them, are on
    /// the driver before the countdown. And nothing is made for a first sight in those seconds: not a glyph, not room for more
    /// particles or more of the display's triangles, so that a frame allocates a small part of the race's 2 KB.
    /// </summary>
    [WindowTheory]
    [InlineData(0)]
    [InlineData(12)]
    public void NoFrameFromTheCountdownOnMakesWhatTheRaceShows(int level) => Sandbox.Run(() =>
    {
        GameLoop.Shutdown();
        using var game = new GameDriver(new PlayOptions { Window = new WindowSize(640, 360), Pace = Pace.SteppedDrawn }, TextWriter.Null);
        new ScriptPlayer(game, TextWriter.Null).Play(new StringReader($"race {level}"));
        GlRenderer renderer = game.Window!.Renderer;
        Assert.False(WarmUp.IsPending);
        int programs = renderer.ProgramsCompiled;
        HashSet<string> textures = TextureNames(renderer);
        var carParts = Scene.FindAll<CarRenderer>();
        Assert.NotEmpty(carParts);
        Assert.All(carParts, static part => Assert.All([CarDetail.Race, CarDetail.Far], detail => Assert.False(part.MeshAt(detail) is { DeviceData: null })));

        Autopilot.Engaged = true;
        Assert.True(game.RunUntil(static () => RaceManager.instance.Status == RaceStatus.Racing, 60));
        Assert.Equal(level == 12, RaceStatusRacing.IsNight);
        (long allocated, int frame) = (GC.GetAllocatedBytesForCurrentThread(), Clock.FrameCount);
        game.Wait(5);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (Clock.FrameCount - frame);
        Assert.InRange(perFrame, 0, MostBytesAFrameAfterGo);

        Assert.Equal(programs, renderer.ProgramsCompiled);
        HashSet<string> cards = [.. Scene.FindAll<Canvas>(includeInactive: true).Where(static canvas => canvas.WorldSpace)
            .SelectMany(static canvas => canvas.GetAllInChildren<Image>(includeInactive: true))
            .Select(static image => image.Sprite?.Name ?? "")];
        Assert.Empty(TextureNames(renderer).Except(textures).Except(cards));
    });

    private static HashSet<string> TextureNames(GlRenderer renderer) => [.. renderer.DescribeHoldings()
        .Where(static holding => holding.Kind is GpuHoldingKind.Texture or GpuHoldingKind.KeptTexture)
        .Select(static holding => holding.Name)];
}
