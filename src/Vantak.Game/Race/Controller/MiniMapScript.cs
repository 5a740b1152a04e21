namespace Vantak;

/// <summary>The HUD's map of the track, with a marker for each racer. It needs an <see cref="Image"/> on its own object.</summary>
public sealed class MiniMapScript : Component
{
    /// <summary>The margins of the two opposite edges together, in HUD units.</summary>
    public const int BORDER_PIXELS = 10;

    /// <summary>HUD units for each pixel of the track's picture.</summary>
    private const float Magnification = 2f;

    // Both markers are anchored at the map's lower left corner.
    public Template aiMarkerTemplate = null!;
    public Template heroMarkerTemplate = null!;

    private RaceManager? raceMgr;
    private SceneObject?[] mapIndicator = [];

    /// <summary>HUD units a metre.</summary>
    private float texScale;

    /// <summary>The world x and z of the map's lower left corner.</summary>
    private Vector2 centerPosition;

    /// <summary>Shows the track's picture and builds the markers anew.</summary>
    public void Setup(RaceResource res, RaceManager rm)
    {
        raceMgr = rm;
        var size = new Vector2(res.mapTexture.Width, res.mapTexture.Height) * Magnification;
        Get<Image>()!.Texture = res.mapTexture;
        ((RectTransform)Transform).SizeDelta = size;
        texScale = (size.X - BORDER_PIXELS) / (res.leftOffset + res.rightOffset);
        var margin = BORDER_PIXELS / 2f / texScale;
        centerPosition = new Vector2(-margin - res.leftOffset, margin + res.topOffset - (size.Y / texScale));

        Array.ForEach(mapIndicator, marker => marker?.Destroy());
        mapIndicator = [.. rm.cars.Take(rm.GetStartPlayerCount()).Select(CreateMarker)];
        ResetMapIndicator();
    }

    /// <summary>Hands the markers to the cars that now fill the manager's slots.</summary>
    public void ResetMapIndicator()
    {
        foreach (var (car, marker) in raceMgr!.cars.Zip(mapIndicator))
        {
            if (car is not null && marker.IsAlive())
            {
                car.mapIndicator = marker.Transform;
            }
        }
    }

    /// <summary>Where a place of the world lies on the map, from its lower left corner.</summary>
    public Vector2 ToMap(Vector3 world) => (world.XZ - centerPosition) * texScale;

    protected override void OnFrame()
    {
        for (var slot = 0; slot < Math.Min(RaceManager.PlayerCount, mapIndicator.Length); slot++)
        {
            var car = raceMgr!.cars[slot];
            if (!car.IsAlive())
            {
                mapIndicator[slot]?.Destroy();
                mapIndicator[slot] = null;
            }
            else if (car.mapIndicator is RectTransform marker && marker.IsAlive())
            {
                marker.SceneObject.SetActive(!HasLeftRoom(car));
                marker.AnchoredPosition = ToMap(car.Transform.Position);
            }
        }
    }

    private static bool HasLeftRoom(KZCar car) => car is KZCar_Online { IsMine: false, player.IsInactive: true };

    /// <summary>In a boss race the boss is the only opponent on the map.</summary>
    private SceneObject? CreateMarker(KZCar? car)
    {
        if (!car.IsAlive() || HasLeftRoom(car))
        {
            return null;
        }

        if (!car.IsAutoDriver)
        {
            return heroMarkerTemplate.Instantiate(Transform);
        }

        return !GeneralManagement.Instance.IsBossMode || car == raceMgr!.bossCar ? aiMarkerTemplate.Instantiate(Transform) : null;
    }
}
