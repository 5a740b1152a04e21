/*
 * Builds asset paths from the columns of the car, wheel and paint tables and tries to load each as
 * a template or a material; a path that loads as null is a fault of its row.
 */
namespace Vantak.Tools;

/// <summary>Every template and material that the car, wheel and paint tables name can be loaded.</summary>
internal static class ModelChecks
{
    private static readonly string[] CarMaterials =
        ["Body_{0}_VIEW", "Body_{0}_RACE", "Body_{0}_GHOST", "Glass_{0}_VIEW", "Glass_{0}_RACE"];
    private static readonly string[] WheelMaterials = ["Wheel_{0}_VIEW", "Wheel_{0}_RACE", "Wheel_GHOST"];

    public static void Check(Faults faults)
    {
        TableSet tables = TableSet.Read();
        // The alias is only the last part of a path, whereas nitroEfx and rocketEfx are passed on
        // as they stand.
        RowRules<CarInfo.ParamType> cars = faults.In(tables.Cars)
            .Names(row => CarFacotry.PATH_VIEW + row.alias, Exists<Template>, "template")
            .Names(row => row.nitroEfx, Exists<Template>, "template")
            .Names(row => row.rocketEfx, Exists<Template>, "template");
        RowRules<WheelInfo.ParamType> wheels = faults.In(tables.Wheels)
            .Names(row => CarFacotry.WHEEL_PATH + row.modelName, Exists<Template>, "template");

        Array.ForEach(CarMaterials, path => cars.Names(row => string.Format(path, row.alias), Exists<Material>, "material"));
        // Wheel_GHOST has no placeholder, so formatting leaves it unchanged and every wheel row
        // tests that same material.
        Array.ForEach(WheelMaterials, path => wheels.Names(row => string.Format(path, row.modelName), Exists<Material>, "material"));
        faults.In(tables.Paints).Names(row => ColorProperty.MATERIAL_PATH + row.matName, Exists<Material>, "material");
    }

    private static bool Exists<T>(string path)
        where T : class => Assets.Load<T>(path) is not null;
}
