namespace Vantak.Content;

/// <summary>Everything the game loads by name. Registering makes nothing: each asset is built at its first use.</summary>
public static class GameContent
{
    /// <summary>The scene that the game starts in.</summary>
    public const string EntryScene = "Welcome";

    public static void Install()
    {
        UiContent.Register();
        HomeContent.Register();
        CareerContent.Register();
        GarageContent.Register();
        StoreContent.Register();
        CarContent.Register();
        ShowroomContent.Register();
        RaceContent.Register();
        RaceScreensContent.Register();
        TutorialContent.Register();
        OnlineContent.Register();
        PresentationContent.Register();
        SoundContent.Register();
    }
}
