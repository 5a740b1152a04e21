namespace Vantak;

/// <summary>A driver made in code, whose name is given instead of looked up.</summary>
public sealed class RoleInfoMatch() : RoleInfo(new ParamType())
{
    private string name = "";

    public override string Name => name;

    public void SetName(string n) => name = n;
}
