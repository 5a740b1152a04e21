using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Registers the screens of a race, the scene that loads it and the cards over its cars.</summary>
public static class RaceScreensContent
{
    public static void Register()
    {
        Atlases.Interface.AddFolder("art/race");
        Scene.Register(UIConstant.SCENE_NAME_RACE_LOAD, LoadingScreen.BuildScene);

        // The controller stands above the race page, so that it exists before the page and finds the page's widgets below itself.
        RegisterWidget(RaceManager.UiRootTemplate, root => UiRoot.Furnish(root).Having(new RaceController()));
        Assets.RegisterTemplate("Race/RacerCard", CarCards.BuildRacerCard);
        Assets.RegisterTemplate("Race/DriftCard", CarCards.BuildDriftCard);

        RegisterScreen<PageRace>(HudScreen.Declare);
        RegisterScreen<LayerRaceEntrance>(EntranceScreen.Declare);
        RegisterScreen<LayerRacePause>(PauseScreen.Declare);
        RegisterScreen<LayerRaceCameraSetting>(ChoiceScreens.DeclareCamera);
        RegisterScreen<LayerRaceControlSetting>(ChoiceScreens.DeclareControls);
        RegisterScreen<LayerRaceResult>(ResultScreen.Declare);
        RegisterScreen<PopGotCard>(GotCardScreen.Declare);
        RegisterScreen<LayerRaceReplay>(ReplayScreen.Declare);
        RegisterScreen<PageRaceRoom>(RoomScreen.Declare);
    }
}
