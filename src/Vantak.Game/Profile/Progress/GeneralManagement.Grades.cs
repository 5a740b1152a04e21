namespace Vantak;

public partial class GeneralManagement
{
    public ArchiveInfo GetArchiveInfo(int id) => ArchiveInfoManager.GetArchivementById(id);

    public string GetArchiveName(int id) => GetArchiveInfo(id).ArchiveName;

    public bool IsObtainedByExam(int id) => GetArchiveInfo(id).IsObtainedByExam;

    public int GetArchiveN2oAdd(int id) => GetArchiveInfo(id).N2OAddon;

    public int GetSkillN2OAdd(int id) => GetArchiveN2oAdd(id);

    /// <summary>What a grade brings, one line each: its title, its nitro speed and its multiple of video coins.</summary>
    public string[] GetArchivePrivileges(int id) =>
    [
        string.Format(i18n.GetString(StringData.STR_21019), GetArchiveName(id)),
        string.Format(i18n.GetString(StringData.STR_21020), GetArchiveN2oAdd(id)),
        string.Format(i18n.GetString(StringData.STR_21021), id + 1),
    ];

    public int GetSkillPoint() => ArchiveInfoManager.SkillPoint;

    /// <summary>The points that a grade needs.</summary>
    public float GetSkillPoint(int id) => GetArchiveInfo(id).SkillPoint;

    public void SetSkillPoint(int skill) => ArchiveInfoManager.SkillPoint = skill;

    /// <summary>The id of the player's grade.</summary>
    public int GetSkillLevel() => ArchiveInfoManager.GetCurrentArchivement().Id;

    public int GetSkillLevel(int point) => ArchiveInfoManager.GetArchivementBySkillPoint(point).Id;

    /// <summary>The player's grade as shown, counted from 1.</summary>
    public int GetSkillLevelUI() => GetSkillLevel() + 1;

    public string GetSkillName() => GetArchiveName(GetSkillLevel());

    public string GetSkillName(int id) => GetArchiveName(id);

    /// <summary>The player's points over those of the next grade; 1 or more at the top.</summary>
    public float GetSkillProcess() => GetSkillPoint() / GetSkillPoint(GetSkillLevel() + 1);
}
