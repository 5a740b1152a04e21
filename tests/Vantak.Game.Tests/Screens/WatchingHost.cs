namespace Vantak.Tests;

/// <summary>The game's host, which records what the game asks of it, and can run out of adverts.</summary>
internal sealed class WatchingHost(IHost host) : IHost
{
    public bool HasAdverts { get; init; } = true;

    /// <summary>The name and first argument of every request, in order.</summary>
    public List<(string Name, object? Argument)> Requests { get; } = [];

    public string? GetModel() => host.GetModel();

    public string? GetVersionName() => host.GetVersionName();

    public string? GetPhoneDetail(PhoneDetail detail) => host.GetPhoneDetail(detail);

    public bool HasAdvert(AdvertKind kind) => HasAdverts && host.HasAdvert(kind);

    public void ShowVideo() => host.ShowVideo();

    public void StartReview() => host.StartReview();

    public bool AskToExit() => host.AskToExit();

    public void WriteMail(string address, string subject) => host.WriteMail(address, subject);

    public void OpenStorePage(string address) => host.OpenStorePage(address);

    public void CopyText(string text) => host.CopyText(text);

    public void Request(string name, params object[] arguments)
    {
        Requests.Add((name, arguments.FirstOrDefault()));
        host.Request(name, arguments);
    }
}
