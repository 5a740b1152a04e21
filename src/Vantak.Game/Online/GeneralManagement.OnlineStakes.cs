namespace Vantak;

// What an online race costs: the tier's bet, and the rent of a locked car.
public partial class GeneralManagement
{
    private const string CarTicketKey = "KEY_VAL_ONLINE_TICKET_";
    private const string FreeBetKey = "KEY_VAL_ONLINE_TICKET_FREE_";
    private const int FreeBetsPerDay = 3;

    private static readonly int[] Bets = [500, 1000, 2000, 4000];

    /// <summary>By car id.</summary>
    private static readonly int[] Rents = [0, 290, 750, 990, 1700, 1900, 2200, 2400, 2600, 2900, 4900, 5900, 6900, 7900, 8900, 11900];

    /// <summary>Whether the current car has a rent price.</summary>
    public bool IsCarForRent => GetCurrentCarId() < Rents.Length;

    public int BetPrice(int index) => index >= 0 && index < Bets.Length ? Bets[index] : Bets[^1];

    public int FreeBet(int index) => KeyValueStore.GetInt(FreeBetKey + index, FreeBetsPerDay);

    /// <summary>The rent of the current car, in whichever tier.</summary>
    public int TicketPrice(int index) => Rents[GetCurrentCarId()];

    public bool HasCarTicket() => KeyValueStore.GetInt(CarTicketKey + GetCurrentCarId(), 0) != 0;

    public void BuyCarTicket() => KeyValueStore.SetInt(CarTicketKey + GetCurrentCarId(), 1);
}
