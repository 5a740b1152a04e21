using System.Globalization;

namespace Vantak;

// What an online race costs and pays. An index is a tier, from 0; anything beyond the tiers counts as the last.
public partial class GeneralManagement
{
    public const int OnlineTierCount = 4;

    /// <summary>The one tier that has free bets.</summary>
    public const int FreeBetTier = 0;

    private const int DailyFreeBets = 3;
    private const int PlayersInRoom = 2;
    private const int OnlineWinnerCount = 1;
    private const string CarTicketKey = "KEY_VAL_ONLINE_TICKET_";
    private const string FreeBetKey = "KEY_VAL_ONLINE_TICKET_FREE_";
    private const string FreeBetDateKey = "KEY_VAL_ONLINE_TIME_FREE_";
    private const string FreeBetDateFormat = "yyyy-M-d";

    private static readonly OnlineTier[] OnlineTiers =
    [
        new(Bet: 500, Bonus: 3000, BaseReward: 200, [20001, 20002, 20003, 20004, 20005, 20006]),
        new(Bet: 1000, Bonus: 6000, BaseReward: 400,
        [
            20010, 20011, 20012, 20016, 20017, 20018, 20019, 20020, 20021, 20025, 20026, 20031, 20032, 20037, 20038, 20043, 20044,
            20049, 20050,
        ]),
        new(Bet: 2000, Bonus: 12000, BaseReward: 800,
        [
            20011, 20012, 20017, 20018, 20020, 20021, 20025, 20026, 20027, 20031, 20032, 20033, 20037, 20038, 20039, 20043, 20044,
            20045, 20049, 20050, 20051, 20054,
        ]),
        new(Bet: 4000, Bonus: 24000, BaseReward: 1600,
        [
            20011, 20017, 20018, 20020, 20025, 20026, 20031, 20032, 20037, 20038, 20043, 20044, 20045, 20049, 20050, 20051, 20054,
        ]),
    ];

    /// <summary>By car id. They cover the classes of all tiers.</summary>
    private static readonly int[] RentPrices = [0, 290, 750, 990, 1700, 1900, 2200, 2400, 2600, 2900, 4900, 5900, 6900, 7900, 8900, 11900];

    /// <summary>Built once, because the refresh runs in every frame.</summary>
    private static readonly string[] FreeBetDateKeys = [.. Enumerable.Range(0, OnlineTierCount).Select(tier => FreeBetDateKey + tier)];

    /// <summary>Whether the current car has a rent price.</summary>
    public bool IsCarForRent => GetCurrentCarId() < RentPrices.Length;

    /// <summary>Whether the home page offers online races.</summary>
    public bool IsOnlineOpen() => false;

    public bool AlwaysOpenOnline() => !Hubkit.EnableOnlineWith9Stars;

    public int BetPrice(int index) => TierOf(index).Bet;

    public int BetPrice() => BetPrice(CurrentOnlineIndex);

    public int MaxBonus(int index) => TierOf(index).Bonus;

    public int MaxBonus() => MaxBonus(CurrentOnlineIndex);

    /// <summary>What everybody who takes part is paid, whatever their rank.</summary>
    public int BaseRewards(int index, int rank) => TierOf(index).BaseReward;

    /// <summary>The selected tier's bonus for a standing; 0 is first.</summary>
    public int MatchBonus(int rank) => rank == 0 ? MaxBonus() : 0;

    public int MaxPlayer(int index) => PlayersInRoom;

    public int MaxPlayer() => MaxPlayer(CurrentOnlineIndex);

    public int WinnerMax() => OnlineWinnerCount;

    /// <summary>The rent of the current car, which is the same in every tier.</summary>
    public int TicketPrice(int index) => RentPrices.ElementAtOrDefault(GetCurrentCarId());

    /// <summary>Whether the current car is rented for its next online race.</summary>
    public bool HasCarTicket() => KeyValueStore.GetInt(CarTicketKey + GetCurrentCarId()) != 0;

    /// <summary>The caller has taken the coins.</summary>
    public void BuyCarTicket() => KeyValueStore.SetInt(CarTicketKey + GetCurrentCarId(), 1);

    public void UseCarTicket() => KeyValueStore.SetInt(CarTicketKey + GetCurrentCarId(), 0);

    public int FreeBet(int index) => KeyValueStore.GetInt(FreeBetKey + index, DailyFreeBets);

    public void SetFreeBet(int index, int num) => KeyValueStore.SetInt(FreeBetKey + index, num);

    public void AddFreeBet(int index, int num) => SetFreeBet(index, FreeBet(index) + num);

    public void UseFreeBet(int index)
    {
        if (FreeBet(index) > 0)
        {
            AddFreeBet(index, -1);
        }
    }

    /// <summary>On a new day the count is set, not raised: free bets from videos do not carry over. Whatever shows it is redrawn.</summary>
    public void RefreshFreeBet(int index)
    {
        string key = FreeBetDateKeys[index];
        var today = DateOnly.FromDateTime(Clock.Now);
        string stored = Stored.Text(key, "", static text => DateOnly.TryParseExact(text, FreeBetDateFormat, out _));
        if (!DateOnly.TryParseExact(stored, FreeBetDateFormat, out DateOnly refreshed) || today > refreshed)
        {
            SetFreeBet(index, DailyFreeBets);
            KeyValueStore.SetString(key, today.ToString(FreeBetDateFormat, CultureInfo.InvariantCulture));

            // The tier list may be open across midnight.
            MVCMsgController.Instance.SendMsg(EventID.Vantak_ONLINE_UPDATE);
        }
    }

    /// <summary>The id of a level drawn from the tier's roads.</summary>
    public int RandomRoadID(int index)
    {
        int[] roads = TierOf(index).RoadGids;
        return GetLevelInfoByGid(roads[Dice.Range(0, roads.Length)])!.Id;
    }

    /// <summary>Describes the level of the room that the player is in.</summary>
    public MatchingData GetMatchingData()
    {
        var data = new MatchingData();
        DescribeTrack(data, LevelInfoData.GetData(RoomCockpit.Instance.RoadID));
        return data;
    }

    private static OnlineTier TierOf(int index) => OnlineTiers.ElementAtOrDefault(index) ?? OnlineTiers[^1];

    private sealed record OnlineTier(int Bet, int Bonus, int BaseReward, int[] RoadGids);
}
