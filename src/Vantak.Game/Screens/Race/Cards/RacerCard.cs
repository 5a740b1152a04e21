namespace Vantak;

/// <summary>The card that floats over an opponent: its place, and in a boss race its lead over the player.</summary>
public class RacerCard : Component
{
    /// <summary>The career card, then the boss card.</summary>
    public List<SceneObject> modules = [];
    public Text txtRankCareer = null!;
    public Text txtRankCareerTH = null!;
    public Text txtRankOnline = null!;
    public Text txtRankOnlineTH = null!;
    public Image imgUserIconOnline = null!;
    public Text txtPlayerNameOnline = null!;
    public Text txtDistance = null!;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void Setup()
    {
        modules[0].SetActive(!Game.IsBossMode);
        modules[1].SetActive(Game.IsBossMode);
    }

    public void SetPlayerName(string name)
    {
        if (Game.IsOnlineGame())
        {
            txtPlayerNameOnline.Value = name;
        }
    }

    public void SetPlayerIcon(int index) => SetPlayerIcon(Game.GetPlayerIcon(index));

    public void SetPlayerIcon(Sprite? icon) => imgUserIconOnline.Sprite = icon;

    /// <summary>Shows a 0-based standing as an ordinal.</summary>
    public void SetPlayerPostion(int stand)
    {
        (Text number, Text suffix) = Game.IsBossMode ? (txtRankOnline, txtRankOnlineTH) : (txtRankCareer, txtRankCareerTH);
        number.Value = (stand + 1).ToString();
        suffix.Value = stand switch
        {
            0 => "ST",
            1 => "ND",
            2 => "RD",
            _ => "TH",
        };
    }

    public void SetDistance(int distance) => txtDistance.Value = $"{distance}m";
}
