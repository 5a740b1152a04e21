/*
 * Registers the root scene and the home screens. Building the scene creates the UI root first,
 * then the audio control, and last the controller, which already holds the showroom and the career
 * map when it is added.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The scene of the menus and its home page.</summary>
public static class HomeContent
{
    public static void Register()
    {
        Scene.Register(UIConstant.SCENE_ROOT, BuildRootScene);
        RegisterScreen<PageHome>(HomeScreen.Declare);
        SettingsScreens.Register();
        HomePopUps.Register();
    }

    private static void BuildRootScene()
    {
        UiRoot.Create();
        Assets.Require<Template>(PresentationContent.AudioControl).Instantiate();
        var menus = new UIController { objCarView = Showroom.Build(), objMapView = CareerMap.Build() };
        new SceneObject(nameof(UIController)).Add(menus);
    }
}
