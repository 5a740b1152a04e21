namespace Vantak.Content;

/// <summary>The atlases, the start-up scenes, and the screens that every scene can open.</summary>
public static class UiContent
{
    public static void Register()
    {
        Atlases.Register();
        StartUpScenes.Register();
        Messages.Register();
        RewardToasts.Register();
        FizzwickSpot.Register();
    }
}
