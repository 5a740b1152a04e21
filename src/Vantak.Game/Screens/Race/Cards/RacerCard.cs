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

    /// <summary>The letters of the suffixes that <see cref="SetPlayerPostion"/> gives a place.</summary>
    private const string SuffixLetters = "STNDRH";

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void Setup()
    {
        txtRankCareerTH.MayShow = txtRankOnlineTH.MayShow = SuffixLetters;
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

    /// <summary>The tag on show as this camera draws it, in pixels; null while a corner of it is not ahead of the eye.</summary>
    public Rect? ScreenRect(Camera eye)
    {
        RectTransform tag = modules[Game.IsBossMode ? 1 : 0].RectTransform;
        Rect local = tag.Rect;
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? local.X : local.Max.X, (corner & 2) == 0 ? local.Y : local.Max.Y, 0);
            Vector3 pixel = eye.WorldToScreen(tag.TransformPoint(point));
            if (pixel.Z <= eye.Near)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, pixel.XY), Vector2.Max(max, pixel.XY));
        }

        return new Rect(min, max - min);
    }
}
