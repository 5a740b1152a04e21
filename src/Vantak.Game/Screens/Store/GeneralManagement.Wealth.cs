namespace Vantak;

public partial class GeneralManagement
{
    private const string KeyVideoCell = "KEY_VEDIO_CELL";
    private const int MaxWatchTurn = 3;

    private static readonly int[] VideoCellN2O = [6, 9, 12, 15, 20];

    private int mCurrentVedioCell;

    /// <summary>The free-N2O cell that the next video pays.</summary>
    public int CurrentVedioCell
    {
        get => mCurrentVedioCell = Stored.Index(KeyVideoCell, VideoCellN2O.Length);
        set => KeyValueStore.SetInt(KeyVideoCell, mCurrentVedioCell = value);
    }

    /// <summary>What the next coin video's reward is multiplied by. It is not stored, so every run starts at 1.</summary>
    public int WatchTurn
    {
        get => Math.Min(field, MaxWatchTurn);
        set;
    } = 1;

    public int N2OVedioEach => UIConstant.VIDEO_N2O_EACH;

    public int CoinVedioEach => UIConstant.VIDEO_COIN_EACH;

    /// <summary>The coins that the next coin video pays.</summary>
    public int CoinVedio => CoinVedioEach * (1 + GetSkillLevel()) * WatchTurn;

    /// <summary>A random integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int NextInt(int min, int max) => System.Security.Cryptography.RandomNumberGenerator.GetInt32(min, max + 1);

    public int VedioCellAwards(int index) => VideoCellN2O[index];

    public int VedioCellAwards() => VedioCellAwards(mCurrentVedioCell);

    public int GetCoinCount() => GameSettings.CountCoin;

    public void AddCoinCount(int num) => GameSettings.AddCountCoin(num);

    public string GetCoinCountUI() => UITools.FormatCount(GetCoinCount());

    public int GetGemCount() => GameSettings.CountGem;

    public void AddGemCount(int num) => GameSettings.AddCountGem(num);

    public string GetGemCountUI() => UITools.FormatCount(GetGemCount());

    public int GetNitroCount() => GameSettings.CountN2O;

    public void AddNitroCount(int num) => GameSettings.AddCountN2O(num);
}
