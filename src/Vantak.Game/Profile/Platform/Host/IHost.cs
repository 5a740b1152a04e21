namespace Vantak;

/// <summary>The application around the game. It answers videos and reviews later, with messages to <see cref="Hubkit.instance"/>.</summary>
public interface IHost
{
    string? GetModel();

    string? GetVersionName();

    string? GetPhoneDetail(PhoneDetail detail);

    bool HasAdvert(AdvertKind kind);

    /// <summary>Plays a rewarded video: to its end it is rewarded and then closed; skipped, only closed.</summary>
    void ShowVideo();

    void StartReview();

    /// <summary>Asks the player whether to leave the game, and answers whether the question is now on screen.</summary>
    bool AskToExit();

    void WriteMail(string address, string subject);

    void OpenStorePage(string address);

    void CopyText(string text);

    /// <summary>Asks for something whose outcome the game does not depend on: a banner, a push notice, an analytics event.</summary>
    void Request(string name, params object[] arguments);
}
