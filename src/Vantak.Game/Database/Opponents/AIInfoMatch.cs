namespace Vantak;

/// <summary>An opponent made in code, for a ghost race or from a game server's description. It is never the boss.</summary>
public sealed class AIInfoMatch(
    int id, int gid, int levelId, int aiLevel, int carId, int carPaintId, int aiGroup, int aiCompensate, int aiRotate, int ain2oAmount,
    string aiRhythmType, int aiCrush, int aiBlock, int aiUnfollow, int maxSpeed, int accele)
    : AIInfo(new ParamType
    {
        id = id,
        gid = gid,
        levelId = levelId,
        aiLevel = aiLevel,
        carId = carId,
        carPaintId = carPaintId,
        aiGroup = aiGroup,
        aiCompensate = aiCompensate,
        aiRotate = aiRotate,
        ain2oAmount = ain2oAmount,
        aiRhythmType = aiRhythmType,
        aiCrush = aiCrush,
        aiBlock = aiBlock,
        aiUnfollow = aiUnfollow,
        maxSpeed = maxSpeed,
        accele = accele,
    })
{
    private RoleInfo roleInfo = new RoleInfoMatch();

    public override RoleInfo RoleInfo => roleInfo;

    public void SetRoleInfo(RoleInfo info) => roleInfo = info;
}
