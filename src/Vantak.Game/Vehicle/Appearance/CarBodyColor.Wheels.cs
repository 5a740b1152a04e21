/*
 * Finds a car's wheel mounts and swaps the wheels on them for the showroom, a race or a ghost.
 * InitWheel fills WheelMountPoint; a change then goes through ChangeWheel, which has CreateWheel
 * replace one mount at a time and switches each new wheel to the variant. The arrays share one
 * index, the position in KZB1.WheelNames. DoWheelEfx is a separate step that starts the effects a
 * showroom change has left inactive.
 */
using static Vantak.CarBaseItem;

namespace Vantak;

public partial class CarBodyColor
{
    private const string WheelEffectPath = "EfxWheelChange_Vantak";

    /// <summary>The effects of the last wheel change in the showroom, whichever car it was on.</summary>
    private static readonly CarEfx?[] mEfxWheelChange = new CarEfx?[KZB1.WheelNames.Length];

    public readonly WheelItem?[] wheelItems = new WheelItem?[KZB1.WheelNames.Length];

    /// <summary>By wheel index: the template's mount, and later the wheel that has replaced it.</summary>
    public readonly Transform?[] WheelMountPoint = new Transform?[KZB1.WheelNames.Length];

    public static void DoWheelEfx()
    {
        foreach (CarEfx? effect in mEfxWheelChange)
        {
            // A slot may be empty, or hold an effect that was destroyed together with the wheel it
            // hung on.
            if (effect.IsAlive())
            {
                effect.DoStart();
            }
        }
    }

    public void ChangeWheelView(string? name, float duration) => ChangeWheel(name, CorItemType.COR_VIEW, duration);

    public void ChangeWheelRace(string? name, bool ghost) => ChangeWheel(name, ghost ? CorItemType.COR_GHOST : CorItemType.COR_RACE, 0);

    private void InitWheel()
    {
        foreach (Transform part in Transform.Parent!.GetAllInChildren<Transform>())
        {
            if (part.Name == KZB1.NAME_WHEEL && Array.IndexOf(KZB1.WheelNames, part.Parent!.Name) is >= 0 and int index)
            {
                WheelMountPoint[index] = part;
            }
        }
    }

    private void ChangeWheel(string? name, CorItemType type, float duration)
    {
        // One missing mount refuses the whole change, so a car doesn't end up with a mixed set.
        if (string.IsNullOrEmpty(name) || WheelMountPoint.Contains(null))
        {
            Log.Error("no wheel mount point.");
            return;
        }

        for (int index = 0; index < WheelMountPoint.Length; index++)
        {
            CreateWheel(name, index, duration)?.Switch(type, name);
        }
    }

    /// <summary>Replaces a mount by a wheel. Without a template of that name the old wheel stays.</summary>
    private WheelItem? CreateWheel(string name, int index, float duration)
    {
        Transform mount = WheelMountPoint[index]!;
        if (CarFacotry.LoadWheel(name)?.Instantiate(mount.Parent) is not { } wheel)
        {
            return null;
        }

        // Wheels are modelled as left ones.
        bool isRight = index is KZB1.INDEX_WheelFR or KZB1.INDEX_WheelRR;
        wheel.Name = mount.Name;
        wheel.Transform.LocalEulerAngles = new Vector3(wheel.Transform.LocalEulerAngles.X, isRight ? 180 : 0, 0);
        wheel.Transform.LocalPosition = mount.LocalPosition;
        wheel.Transform.LocalScale = mount.LocalScale;
        wheel.Transform.SiblingIndex = 0;
        // Only now, as the name, position and scale were copied from it. The new wheel then serves
        // as the mount for the next change.
        mount.SceneObject.DestroyNow();
        WheelMountPoint[index] = wheel.Transform;

        if (duration > 0 && Assets.Load<Template>(WheelEffectPath)?.Instantiate(wheel.Transform) is { } effect)
        {
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.SetActive(false);
            mEfxWheelChange[index] = effect.GetInChildren<CarEfx>(includeInactive: true);
        }

        // SetGhostAlpha reaches wheels through this array, so it affects only those already
        // created here.
        return wheelItems[index] = wheel.Add<WheelItem>();
    }
}
