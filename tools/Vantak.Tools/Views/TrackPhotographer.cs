using SkiaSharp;
using Vantak.Content;

namespace Vantak.Tools;

/// <summary>Loads a track's scenery without a race and takes pictures of it.</summary>
internal sealed class TrackPhotographer
{
    private const string SceneName = "TrackViews";
    private const int Points = 6;
    private const int Columns = 3;
    private const int PhotoQuality = 86;

    private static readonly SKSizeI Tile = new(640, 360);

    private readonly GameDriver game;
    private readonly TrackLayout layout;
    private readonly string folder;
    private readonly Camera camera = new() { Near = 0.4f, Far = 1500 };

    public TrackPhotographer(GameDriver game, TrackLayout layout, string folder)
    {
        (this.game, this.layout, this.folder) = (game, layout, folder);
        TrackScenery scenery = TrackScenery.Make(layout);
        Scene.Register(SceneName, () =>
        {
            scenery.AddTo(new SceneObject("Scenery"));
            new SceneObject("Camera").Add(camera);
        });
        Scene.Load(SceneName);
        game.Wait(0.1f);
    }

    /// <summary>
    /// The upper two rows look in the authored direction. Each view is labelled with its place in sections and what it drew.
    /// </summary>
    public void WriteSheet(float shift)
    {
        using var sheet = new SKBitmap(Tile.Width * Columns, Tile.Height * 2 * Points / Columns);
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < 2 * Points; i++)
        {
            bool reversed = i >= Points;
            float fromLine = (i % Points + shift) * layout.Length / Points - 50;
            float distance = layout.Wrap(layout.StartDistance + (reversed ? -fromLine : fromLine));
            TrackSection section = layout.SectionAt(distance);
            float at = section.Index + (distance - section.From) / section.Length;
            (long draws, long triangles) = game.Window!.Renderer.Drawn;
            using SKBitmap view = Take(new Viewpoint { At = at, Turn = reversed ? 180 : 0, Right = reversed ? -2 : 2 }, Tile);
            (long drawsAfter, long trianglesAfter) = game.Window.Renderer.Drawn;
            var corner = new SKPoint(i % Columns * Tile.Width, i / Columns * Tile.Height);
            canvas.DrawBitmap(view, corner, SKSamplingOptions.Default);
            Label(
                canvas,
                $"{at:0.00}: {drawsAfter - draws} draws, {trianglesAfter - triangles} triangles",
                corner + new SKPoint(8, Tile.Height - 8));
        }

        Save(sheet, $"{layout.Name}.png", SKEncodedImageFormat.Png);
    }

    /// <summary>North is up.</summary>
    public void WritePlan()
    {
        Bounds extent = layout.Extent().Grown(130);
        Atmosphere.Current.Fog = false;
        (camera.Orthographic, camera.OrthographicSize) = (true, MathF.Max(extent.Size.Z, extent.Size.X / Screen.Aspect) / 2);
        camera.Transform.SetPose(extent.Center + Vector3.Up * 300, Quaternion.Euler(90, 0, 0));
        using SKBitmap plan = PngFile.ToBitmap(game.Screenshot());
        using var canvas = new SKCanvas(plan);
        foreach (TrackSection section in layout.Sections)
        {
            Vector3 start = camera.WorldToScreen(section.Start.Position);
            Label(canvas, $"{section.Index}", new SKPoint(start.X - 5, plan.Height - start.Y + 5));
        }

        Save(plan, $"{layout.Name}-plan.png", SKEncodedImageFormat.Png);
    }

    public void WritePhoto()
    {
        using SKBitmap photo = Take(SceneryReader.Read(layout).Photo, TrackPhotos.Size);
        Save(photo, TrackPhotos.FileNameOf(layout.Name), SKEncodedImageFormat.Webp);
    }

    private static void Label(SKCanvas canvas, string text, SKPoint at)
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), 15);
        using var paint = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
        canvas.DrawText(text, at, SKTextAlign.Left, font, paint);
    }

    private SKBitmap Take(Viewpoint view, SKSizeI size)
    {
        TrackPoint point = layout.Sample(layout.DistanceAt(view.At));
        camera.FieldOfView = view.View;
        camera.Transform.SetPose(point.Offset(view.Right, view.Up), Quaternion.Euler(-view.Tilt, point.Heading + view.Turn, 0));
        using SKBitmap full = PngFile.ToBitmap(game.Screenshot());
        return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Save(SKBitmap picture, string name, SKEncodedImageFormat format)
    {
        Directory.CreateDirectory(folder);
        using SKData data = picture.Encode(format, PhotoQuality);
        File.WriteAllBytes(Path.Combine(folder, name), data.AsSpan());
    }
}
