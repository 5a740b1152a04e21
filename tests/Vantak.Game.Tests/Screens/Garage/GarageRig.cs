namespace Vantak.Tests;

/// <summary>Ways into the garage, for a script and inside a sandbox.</summary>
internal static class GarageRig
{
    /// <summary>More <c>set</c> lines may go before it.</summary>
    public const string InGarage = Menus.AtHome + "click btnGarage\nwait 0.4\n";

    public static GeneralManagement Game => GeneralManagement.Instance;

    public static LayerGaragePresenter Garage => LayerGaragePresenter.Instance;

    public static GarageModuleManager Manager => Garage.GMM;

    public static void Open(int coins = 0)
    {
        Menus.Open();
        GameSettings.CountCoin = coins;
        Click("btnGarage");
    }

    public static void Click(params string[] names) => Array.ForEach(names, RaceScreenRig.Click);

    public static bool IsShown(string name) => RaceScreenRig.IsShown(name);

    public static string TextOf(string name) => RaceScreenRig.TextOf(name);

    /// <summary>Asserts which of the widgets are shown; a name that starts with "!" must be hidden.</summary>
    public static void AssertShown(params string[] names) =>
        Assert.All(names, name => Assert.True(IsShown(name.TrimStart('!')) != name.StartsWith('!'), name));

    /// <summary>Asserts that some visible text holds this, markup aside.</summary>
    public static void AssertSays(string text) =>
        Assert.Contains(Scene.FindAll<Text>().Select(label => label.PlainText), shown => shown.Contains(text, StringComparison.Ordinal));
}
