namespace Vantak;

/// <summary>A step of the wealth ladder.</summary>
public class WealthLevel(WealthLevel.ParamType param)
{
    public readonly int id = param.id;
    public readonly int GID = param.GID;
    public readonly int name = param.name;
    public readonly int wealthBegin = param.wealthBegin;

    /// <summary>What the daily sign-in rewards are multiplied by.</summary>
    public readonly float multiples = (float)param.multiples;

    public string GetWealthName() => i18n.GetString(name);

    public class ParamType
    {
        public int id;
        public int GID;
        public int name;
        public int wealthBegin;
        public double multiples;
    }
}
