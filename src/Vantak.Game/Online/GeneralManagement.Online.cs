namespace Vantak;

public partial class GeneralManagement
{
    public int MatchBonus(int rank) => 0;
}
