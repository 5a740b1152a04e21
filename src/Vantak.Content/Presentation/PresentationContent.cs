/*
 * Binds template names to the static builder methods that fill a scene object with cameras,
 * sounds, particles or lights. Register passes the builders as delegates and calls none of them
 * itself, so a builder that reads assets or the current atmosphere does so only when it is run.
 * The names are plain strings, so a renamed one must change wherever it is asked for.
 */
namespace Vantak.Content;

/// <summary>The templates of cameras, sound objects and effects.</summary>
public static class PresentationContent
{
    /// <summary>Instantiate it in every scene that can be the first to need the menu music or the menu effects.</summary>
    public const string AudioControl = "Audio/AudioControl";

    public static void Register()
    {
        Assets.RegisterTemplate(AudioControl, SoundObjects.BuildAudioControl);
        Assets.RegisterTemplate("Race/RaceSound", SoundObjects.BuildRaceSound);
        Assets.RegisterTemplate("Race/RaceCamera", RaceCameraRig.Build);
        Assets.RegisterTemplate("Race/Skidmarks", RoadEffects.BuildSkidmarks);
        Assets.RegisterTemplate("Race/CrashEmitter", RoadEffects.BuildCrashFire);
        Assets.RegisterTemplate("Race/EatNitro", RoadEffects.BuildPickUpRings);
        Assets.RegisterTemplate("Effects/NitroRoad", NitroFlames.BuildRoad);
        Assets.RegisterTemplate("Effects/NitroSuper", NitroFlames.BuildStock);
        // Both trails come from one builder that needs a second argument, hence the lambdas; they
        // differ only in the seconds passed, 0.3 against 0.2.
        Assets.RegisterTemplate("Templates/Vehicles/Trail", root => CarLighting.BuildTrail(root, seconds: 0.3f));
        Assets.RegisterTemplate("Templates/Vehicles/TrailAuto", root => CarLighting.BuildTrail(root, seconds: 0.2f));
        Assets.RegisterTemplate("Projectors/ProjectorShadow", CarLighting.BuildShadow);
        Assets.RegisterTemplate("Light/CarSpotLight", CarLighting.BuildHeadlightPool);
        Assets.RegisterTemplate("EfxWheelChange_Vantak", GarageEffects.BuildWheelChange);
        Assets.RegisterTemplate("EfxCarUpgrade_Vantak", GarageEffects.BuildUpgrade);
    }
}
