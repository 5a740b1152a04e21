namespace Vantak.Desktop;

/// <summary>
/// The views that the kept pictures were drawn from. A view that has moved by less than a pixel since, at every corner of what its
/// camera draws, shows what the kept picture shows: the showroom's camera, which turns a twentieth of a degree a frame, moves its car
/// a third to a half of a pixel, so its picture is drawn again every second or third frame, each time the car has moved by a pixel.
/// </summary>
internal sealed class KeptViews
{
    /// <summary>How far, in pixels of the picture, anything drawn may have moved while the kept picture still stands for it.</summary>
    public const float Reach = 1;

    private readonly List<CameraView> kept = [];

    /// <summary>Rises each time the views move on, so that a digest of a picture tells apart the views it was drawn from.</summary>
    public int Generation { get; private set; }

    /// <summary>The view that each camera's kept picture was drawn from.</summary>
    public CameraView this[int camera] => kept[camera];

    /// <summary>
    /// Takes the cameras' views as the pictures' own, unless each of them is still within reach of the kept one, judged by what the
    /// camera's slot from <paramref name="firstSlot"/> on holds: where the whole view was collected too, by all that it sees.
    /// </summary>
    public void Follow(ScenePass scene, int firstSlot, int cameras, Vector2 targetSize)
    {
        if (kept.Count == cameras && StillWithinReach(scene, firstSlot, targetSize))
        {
            return;
        }

        kept.Clear();
        for (int camera = 0; camera < cameras; camera++)
        {
            kept.Add(scene.ViewOf(firstSlot + camera));
        }

        Generation++;
    }

    private bool StillWithinReach(ScenePass scene, int firstSlot, Vector2 targetSize)
    {
        for (int camera = 0; camera < kept.Count; camera++)
        {
            if (!scene.MovesLessThan(firstSlot + camera, Reach, kept[camera].ViewProjection, targetSize))
            {
                return false;
            }
        }

        return true;
    }
}
