using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Registers the career's screens and cards. The map itself stands in the menus' scene: see <see cref="CareerMap"/>.</summary>
public static class CareerContent
{
    public static void Register()
    {
        RegisterWidget(LevelCardItem.TemplatePath, CareerCards.BuildLevelCard);
        RegisterWidget(CarCardItem.TemplatePath, CareerCards.BuildCarCard);
        RegisterScreen<LayerMapCareer>(MapLayerScreen.Declare);
        RegisterScreen<LayerLevelInfo>(LevelInfoScreen.Declare);
        RegisterScreen<PopRecommendCar>(LevelInfoScreen.DeclareWeakCarWarning);
        RegisterScreen<LayerLevelList>(LevelListScreen.Declare);
        RegisterScreen<LayerFastLevel>(FastLevelScreen.Declare);
        RegisterScreen<LayerExamlList>(ExamListScreen.Declare);
    }
}
