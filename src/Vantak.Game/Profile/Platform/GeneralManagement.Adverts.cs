namespace Vantak;

public partial class GeneralManagement
{
    public bool HasVideo => Hubkit.hasVideo("");

    public bool HasInterstitial => Hubkit.hasInterstitial("");

    /// <summary>Like <see cref="HasVideo"/>, but tells the player when there is none.</summary>
    public bool CheckHasVideo()
    {
        bool hasVideo = HasVideo;
        if (!hasVideo)
        {
            Toast("Not Video, Try Later!");
        }

        return hasVideo;
    }

    /// <summary>Plays a rewarded video. When there is none, neither callback runs.</summary>
    public void ShowVideo(Action<string>? onReward, Action<string>? onClose)
    {
        if (HasVideo)
        {
            Hubkit.showVideo("", onReward, onClose);
        }
    }

    public void ShowInterstitial(string page) => Hubkit.showInterstitial(page);

    public void RateUs() => Hubkit.rateUs();
}
