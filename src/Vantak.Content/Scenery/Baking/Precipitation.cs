/*
 * Scatters quads at random through the track's extent and pairs them with a material holding the
 * settings for snow or rain. Build draws the places from the site's own Chance, then has Roofs
 * paint the covered stretches of road as white discs on a map seen from above. That map and
 * _MapArea go into the material together, since both are measured from the same grown extent.
 */
namespace Vantak.Content;

/// <summary>Rain or snow round the camera, which stops under a roof.</summary>
internal static class Precipitation
{
    private const int Drops = 700;
    private const int RoofMapSize = 256;

    public static (Mesh Mesh, Material Material) Build(Site site)
    {
        Bounds extent = site.Layout.Extent().Grown(60);
        var mesh = new MeshBuilder();
        Chance chance = site.Chance;
        for (int i = 0; i < Drops; i++)
        {
            Vector3 place = extent.Min + extent.Size * new Vector3(chance.Range(0, 1), chance.Range(0, 1), chance.Range(0, 1));
            Color pace = Color.Grey(chance.Range(0.6f, 1));
            // All four corners share one place and differ only in their texture coordinates, so
            // the quad has no area in the mesh; its size has to come from _DropSize.
            mesh.Quad(Add(-1, -1), Add(-1, 1), Add(1, 1), Add(1, -1));

            int Add(float x, float y) => mesh.Add(place, Vector3.Up, new Vector2(x, y), pace);
        }

        // Weather other than snow takes the rain values, Dry included.
        bool snow = site.Design.Weather == Weather.Snow;
        Material material = new Material("scenery/weather") { Blend = BlendMode.Alpha, TwoSided = true, Order = 1 }
            .Set("_Fall", snow ? new Vector4(0.7f, -2.2f, 0.4f, 0) : new Vector4(1.5f, -16, 1, 0))
            .Set("_DropSize", snow ? new Vector4(0.045f, 0.045f, 0, 0) : new Vector4(0.012f, 0.4f, 0, 0))
            .Set("_Color", snow ? Color.Grey(0.95f, 0.8f) : Color.Hex(0xC8D8FF, 0.28f))
            .Set("_Roofs", Roofs(site.Layout, extent))
            .Set("_MapArea", new Vector4(extent.Min.X, extent.Min.Z, 1 / extent.Size.X, 1 / extent.Size.Z));
        return (mesh.ToMesh("Precipitation"), material);
    }

    private static Texture Roofs(TrackLayout layout, Bounds extent)
    {
        Color32[] pixels = Easel.Paint(RoofMapSize, RoofMapSize, extent.Size.XZ, easel =>
        {
            foreach (float station in layout.Covers.SelectMany(cover => layout.Stations(cover.From, cover.To)))
            {
                Vector3 place = layout.Sample(station).Position;
                // Downwards on the easel is falling z: extent.Max.Z lands at 0 and extent.Min.Z at
                // extent.Size.Z.
                easel.Disc(place.X - extent.Min.X, extent.Max.Z - place.Z, layout.HalfWidth + 3, Color.White);
            }
        });
        return new Texture(RoofMapSize, RoofMapSize, () => pixels) { Mipmaps = false };
    }
}
