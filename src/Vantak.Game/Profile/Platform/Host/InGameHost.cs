namespace Vantak;

/// <summary>A host made of the game's own screens. It has one advert, the <see cref="VideoSpot"/>, and sends nothing anywhere.</summary>
public sealed class InGameHost(ISystemServices services) : IHost
{
    public const string DefaultPlayerName = "Rookie";

    private static readonly Destination Mail =
        new("Feedback by mail is not available in this version of the game.", "Your mail app could not be opened.");

    private static readonly Destination StorePage =
        new("The game's store page is not available in this version.", "The game's store page could not be opened.");

    public string? GetModel() => services.DeviceName ?? DefaultPlayerName;

    public string? GetVersionName() => typeof(InGameHost).Assembly.GetName().Version?.ToString(3);

    public string? GetPhoneDetail(PhoneDetail detail) => null;

    public bool HasAdvert(AdvertKind kind) => kind == AdvertKind.Video;

    public void ShowVideo() => VideoSpot.Play(rewarded =>
    {
        if (rewarded)
        {
            Hubkit.instance.OnVideoRewarded("");
        }

        Hubkit.instance.OnVideoClosed("");
    });

    public void StartReview() => Hubkit.instance.OnInAppReviewComplete(bool.TrueString);

    /// <summary>While the message box is open the request closes it instead, so that the back key also answers no.</summary>
    public bool AskToExit()
    {
        PopCommonPresenter box = PopCommonPresenter.Instance;
        if (box.IsVisible)
        {
            box.HidePanel();
        }
        else
        {
            string progress = KeyValueStore.IsBehind ? "Your latest progress could not be saved." : "Your progress is saved.";
            box.ShowPanel("Exit", $"Leave the game? {progress}", "Exit", services.Quit, "Stay", null);
        }

        return box.IsVisible;
    }

    public void WriteMail(string address, string subject) => Open(
        address.Length == 0 ? "" : $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}?subject={Uri.EscapeDataString(subject)}",
        Mail);

    public void OpenStorePage(string address) => Open(address, StorePage);

    public void CopyText(string text) => services.CopyText(text);

    public void Request(string name, params object[] arguments) => Log.Debug($"Host: {name}({string.Join(", ", arguments)})");

    private void Open(string address, Destination destination)
    {
        if (address.Length == 0)
        {
            GeneralManagement.Instance.Toast(destination.Missing);
        }
        else if (!services.Open(address))
        {
            GeneralManagement.Instance.Toast(destination.Failed);
        }
    }

    /// <summary>What the player is told when there is nowhere to go, and when the system would not go there.</summary>
    private sealed record Destination(string Missing, string Failed);
}
