namespace Vantak.Tools;

/// <summary>How a simulated career went.</summary>
public sealed record CareerReport
{
    /// <summary>The last boss is beaten and the ninth exam passed.</summary>
    public bool Finished { get; set; }

    public int Races { get; set; }

    public int Lost { get; set; }

    public int LevelsWon { get; set; }

    public int MostRacesOfALevel { get; set; }

    /// <summary>Races started in a car below the level's rating, for want of coins.</summary>
    public int UnderRated { get; set; }

    /// <summary>Races run before an upgrade could be paid for.</summary>
    public int? FirstUpgradeAfter { get; set; }

    /// <summary>Races run before a second car could be paid for.</summary>
    public int? SecondCarAfter { get; set; }

    public int Cars { get; set; }

    public int CoinsLeft { get; set; }
}
