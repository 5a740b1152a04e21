namespace Vantak;

/// <summary>Dresses a car model for the showroom or for a race. A model without a <see cref="CarBodyColor"/> is left alone.</summary>
public static class MaterialFactory
{
    public static void SetupForView(SceneObject car, PaintInfo info, float duration) => BodyOf(car)?.ChangeColorView(info, duration);

    public static void SetupForView(SceneObject car, StickerInfo info, float duration)
    {
        BodyOf(car)?.ChangeDecalView(info.TextName, Color.White, 1, duration);
    }

    /// <summary>The new wheels always get their change effect, whatever the duration.</summary>
    public static void SetupForView(SceneObject car, WheelInfo info, float duration) => BodyOf(car)?.ChangeWheelView(info.TextName, 1);

    public static CarBodyColor? SetupForRace(SceneObject car, PaintInfo paint, StickerInfo sticker, WheelInfo wheel, bool hero, bool ghost)
    {
        CarBodyColor? body = BodyOf(car);
        body?.ChangeColorRace(paint, ghost);
        body?.ChangeDecalRace(sticker.TextName, Color.White, 1);
        body?.ChangeWheelRace(wheel.TextName, ghost);
        return body;
    }

    /// <summary>Has no effect: cars are dressed from their records, not by the names of materials.</summary>
    public static void SetupForView(SceneObject car, string matColor, string matGlass, string matImage)
    {
    }

    /// <inheritdoc cref="SetupForView(SceneObject, string, string, string)"/>
    public static void SetupForRace(SceneObject car, string matColor, string matGlass, string matImage, string path)
    {
    }

    /// <summary>Has no effect: a race car is dressed once, when it is made.</summary>
    public static void SetupForRace(KZCar car, PaintInfo info)
    {
    }

    /// <inheritdoc cref="SetupForRace(KZCar, PaintInfo)"/>
    public static void SetupForRace(KZCar car, string matColor, string matGlass, string matImage)
    {
    }

    /// <summary>Has no effect: paints are kept for the life of the process.</summary>
    public static void ReleaseAll()
    {
    }

    private static CarBodyColor? BodyOf(SceneObject car) => car.Transform.Find(KZB1.NAME_Body)?.Get<CarBodyColor>();
}
