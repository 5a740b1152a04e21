namespace Vantak;

/// <summary>The few things that only the operating system can do for the <see cref="InGameHost"/>.</summary>
public interface ISystemServices
{
    /// <summary>It becomes the player's first name; null leaves the choice to the game.</summary>
    string? DeviceName { get; }

    /// <summary>Hands a web or mail address to the system's opener. False if that did not work.</summary>
    bool Open(string address);

    void CopyText(string text);

    void Quit();
}
