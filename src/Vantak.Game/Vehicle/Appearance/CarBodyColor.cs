/*
 * Gathers the paint, glass and shadow parts of a car on creation, and passes paint, light settings
 * and ghost alpha on to them. ChangeColorRace switches the variant and applies a paint at once,
 * while ChangeColorView can start Spray, a routine that moves a wave along the body frame by frame
 * and finishes in TweenColorComplete. Both paths keep the paint in property. The part arrays are
 * empty until OnCreate has run, so paint changes made earlier only log an error.
 */
using static Vantak.CarBaseItem;

namespace Vantak;

/// <summary>Sits on a car's "Body", and paints and lights it.</summary>
public partial class CarBodyColor : Component
{
    private const string PaintPrefix = "BodyCor";
    private const string GlassPrefix = "CarGlass";

    // The wave's offset at the start and at the end of a spray.
    private const float startOffset = -6.13f;
    private const float endOffset = 50;

    /// <summary>How fast, per second, the finish blends into the new paint's during a spray.</summary>
    private const float SprayBlendRate = 2;

    public ColorItem[] corItems = [];
    public GlassItem[] glaItems = [];
    /// <summary>
    /// The paint last asked for. It becomes null when ChangeColorRace can't load one, whereas
    /// ChangeColorView then keeps the old paint.
    /// </summary>
    public ColorProperty? property;

    /// <summary>Half the car's length: a spray runs from this far ahead of its middle to this far behind.</summary>
    public float sprayCenter = 2.35f;

    /// <summary>The showroom materials are still to be switched in.</summary>
    public bool isFirstLoad = true;

    /// <summary>The length of a spray, in seconds.</summary>
    public float colorduration = 1.5f;

    /// <summary>
    /// Paint and glass parts together, for the settings that both kinds take.
    /// </summary>
    private LitItem[] litItems = [];
    private Material? shadowMaterial;
    private Color shadowColor;

    /// <summary>
    /// The parent is the car's root; the suffix that marks an instantiated copy is removed to leave
    /// the plain name that Switch takes.
    /// </summary>
    private string CarName => Transform.Parent!.Name.Replace(Template.CopySuffix, string.Empty);

    /// <summary>
    /// Starts slowly and speeds up. Halfway through, only 0.5³ = 0.125 of the way is done: from
    /// 2.35 to -2.35 that gives 2.35 - 4.7 × 0.125 = 1.7625. The duration must not be 0.
    /// </summary>
    public static float easeInCubic(float time, float duration, float start, float end)
    {
        return start + (end - start) * MathF.Pow(time / duration, 3);
    }

    public void ChangeColorRace(PaintInfo paint, bool ghost)
    {
        if (!HasPaintParts())
        {
            return;
        }

        // Switching comes before painting, because a variant can bring its own material and the
        // paint has to land on that one. It happens even if the paint then fails to load.
        Array.ForEach(litItems, item => item.Switch(ghost ? CorItemType.COR_GHOST : CorItemType.COR_RACE, CarName));
        property = ColorProperty.LoadMaterial(paint.MatName);
        if (property != null)
        {
            Array.ForEach(corItems, item => item.Apply(property));
        }
    }

    /// <summary>Sprays a paint on over so many seconds, or with 0 applies it at once.</summary>
    public void ChangeColorView(PaintInfo paint, float duration)
    {
        // Checked before anything is touched, so an unknown paint leaves the current one, and a
        // spray still running, undisturbed.
        if (!HasPaintParts() || ColorProperty.LoadMaterial(paint.MatName) is not { } loaded)
        {
            return;
        }

        property = loaded;
        // An older spray would otherwise go on writing its own paint and wave position over the
        // new ones.
        StopAllRoutines();
        // With no main camera there is no spray. This path leaves isFirstLoad set, so the showroom
        // materials are switched in by a later call that finds a camera.
        if (Camera.Main == null)
        {
            TweenColorComplete();
            return;
        }

        colorduration = duration;
        if (isFirstLoad)
        {
            isFirstLoad = false;
            Array.ForEach(corItems, item => item.Switch(CorItemType.COR_VIEW, CarName));
        }

        if (duration > 0)
        {
            StartRoutine(Spray(loaded));
        }
        else
        {
            TweenColorComplete();
        }
    }

    /// <summary>Puts the current paint in its final showroom state.</summary>
    public void TweenColorComplete()
    {
        // Needs a loaded property. The offset goes back to its start value while the centre stays
        // at the far end, ready for the next spray.
        foreach (ColorItem item in corItems)
        {
            item.Apply(property!);
            item.SetCubeMap(property!._Cube);
            item.SetOffset(startOffset);
            item.SetSprayCenter(-sprayCenter);
        }
    }

    /// <summary>Stickers are not drawn.</summary>
    public void ChangeDecalView(string? name, Color cor, float alpha, float duration)
    {
    }

    /// <summary>Stickers are not drawn: this only reports one that could not be.</summary>
    public void ChangeDecalRace(string? name, Color cor, float alpha)
    {
        if (string.IsNullOrEmpty(name) || corItems.Length == 0)
        {
            Log.Error("no color body.");
        }
    }

    public void SetAreaColor(Color v) => SetOnAll(litItems, v, static (item, value) => item.SetAreaColor(value));

    public void SetAreaPara(Vector3 v) => SetOnAll(litItems, v, static (item, value) => item.SetAreaPara(value));

    public void SetAmbientIntensity(float v) => SetOnAll(corItems, v, static (item, value) => item.SetAmbientIntensity(value));

    public void SetMatCapLookup(Texture v) => SetOnAll(corItems, v, static (item, value) => item.SetMatCapLookup(value));

    /// <summary>A missing cube map leaves its parts as they are.</summary>
    public void SetReflectionCube(Texture? car, Texture? glass)
    {
        foreach (LitItem item in litItems)
        {
            // Glass parts take their own cube map and the paint parts the car's, so either can be
            // changed alone.
            if ((item is GlassItem ? glass : car) is { } cube)
            {
                item.SetReflectionCube(cube);
            }
        }
    }

    public void SetSpecularParam(int scale, float intensity)
    {
        foreach (ColorItem item in corItems)
        {
            item.SetSpecularScale(scale);
            item.SetSpecularIntensity(intensity);
        }
    }

    public void SetGhostAlpha(float v)
    {
        SetOnAll(corItems, v, static (item, value) => item.SetGhostAlpha(value));
        // Wheels not yet replaced have no item and are skipped.
        SetOnAll(wheelItems, v, static (item, value) => item?.SetGhostAlpha(value));
        SetOnAll(glaItems, v, static (item, value) => item.SetGhostAlpha(value));
        // Keeps the shadow's colour as read on creation and replaces only its alpha.
        shadowMaterial?.Color = shadowColor.WithAlpha(v);
    }

    /// <summary>
    /// Judged by the first paint part alone, so there must be at least one.
    /// </summary>
    public bool IsMetallic() => corItems[0].GetAssistToggleA() >= 1;

    protected override void OnCreate()
    {
        InitBodyChildren();
        InitWheel();
    }

    /// <summary>
    /// The value travels beside a static lambda, so a call captures nothing and allocates no
    /// closure.
    /// </summary>
    private static void SetOnAll<TItem, TValue>(TItem[] items, TValue value, Action<TItem, TValue> set)
    {
        foreach (TItem item in items)
        {
            set(item, value);
        }
    }

    private static IEnumerable<Transform> PartsBelow(Transform root, string prefix)
    {
        // Skip(1) drops the root itself, which heads the list. The prefix match is case-sensitive.
        return root.GetAllInChildren<Transform>().Skip(1).Where(part => part.Name.StartsWith(prefix, StringComparison.Ordinal));
    }

    private void InitBodyChildren()
    {
        corItems = [.. PartsBelow(Transform, PaintPrefix).Select(part => part.SceneObject.Add<ColorItem>())];
        glaItems = [.. PartsBelow(Transform, GlassPrefix).Select(part => part.SceneObject.Add<GlassItem>())];
        litItems = [.. corItems, .. glaItems];
        // Searched from the car's root rather than from the body. The last match wins, and a car
        // without a shadow leaves the material null.
        shadowMaterial = PartsBelow(Transform.Parent!, KZCar.NAME_Shadow).LastOrDefault()?.Get<Renderer>()?.Material;
        shadowColor = shadowMaterial?.Color ?? default;
    }

    private bool HasPaintParts()
    {
        if (corItems.Length == 0)
        {
            Log.Error("no color body.");
        }

        return corItems.Length > 0;
    }

    private IEnumerator<Wait> Spray(ColorProperty paint)
    {
        foreach (ColorItem item in corItems)
        {
            item.AimAt(paint);
            // The cube map is swapped at the outset; the other finish values are blended in below.
            item.SetCubeMap(paint._Cube);
        }

        // The time is tested before each step, so the wave stops just short of its end values, and
        // TweenColorComplete then sets the exact final state.
        for (float time = 0; time < colorduration; time += Clock.DeltaTime)
        {
            foreach (ColorItem item in corItems)
            {
                item.SetOffset(easeInCubic(time, colorduration, startOffset, endOffset));
                item.SetSprayCenter(easeInCubic(time, colorduration, sprayCenter, -sprayCenter));
                // Scaled by the frame time: a frame of 0.02 s passes 2 × 0.02 = 0.04.
                item.BlendToward(paint, SprayBlendRate * Clock.DeltaTime);
                item.SetDecalAmbientIntensity(0);
            }

            yield return Wait.NextFrame;
        }

        TweenColorComplete();
    }
}
