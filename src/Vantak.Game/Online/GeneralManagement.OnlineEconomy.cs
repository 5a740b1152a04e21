namespace Vantak;

public partial class GeneralManagement
{
    /// <summary>The selected tier's bonus for a place.</summary>
    public int MatchBonus(int standing) => 0;
}
