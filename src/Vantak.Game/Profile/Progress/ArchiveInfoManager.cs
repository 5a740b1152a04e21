namespace Vantak;

/// <summary>The player's skill points, from which the grade follows.</summary>
public static class ArchiveInfoManager
{
    private const string KeySkillPoint = "CurrentArchivementSkillPoint";

    private static int mSkillPoint;

    /// <summary>Points only grow: setting fewer than are held does nothing.</summary>
    public static int SkillPoint
    {
        get => mSkillPoint;
        set
        {
            if (value > mSkillPoint)
            {
                mSkillPoint = value;
                KeyValueStore.SetString(KeySkillPoint, value.ToString());
            }
        }
    }

    /// <summary>The number of grades obtained by exam.</summary>
    public static int PassCount => Enumerable.Range(0, ArchiveInfoData._ID_MAX).Count(id => ArchiveInfoData.GetData(id).IsObtainedByExam);

    public static void Init()
    {
        mSkillPoint = Stored.Number(KeySkillPoint, 0);
        GetCurrentArchivement();
    }

    public static void AddSkillPoint(int count)
    {
        Log.Debug("Add skill point : " + count);
        SkillPoint += count;
        if (GetCurrentArchivement() is { Id: < ArchiveInfoData.RANK_10 } grade)
        {
            grade.TellChapters();
        }
    }

    /// <summary>The player's grade, which is also reported to the platform.</summary>
    public static ArchiveInfo GetCurrentArchivement()
    {
        ArchiveInfo grade = GetArchivementBySkillPoint(SkillPoint);
        if (grade.SkillPoint <= SkillPoint)
        {
            PlatformUtil.Instance.Push_SetArchiveIndex(grade.Id);
        }

        return grade;
    }

    public static ArchiveInfo GetArchivementBySkillPoint(int skillPoint)
    {
        int id = ArchiveInfoData.RANK_10;
        while (id > 0 && ArchiveInfoData.GetData(id).SkillPoint > skillPoint)
        {
            id--;
        }

        return ArchiveInfoData.GetData(id);
    }

    /// <summary>An id beyond the ladder answers its nearest end.</summary>
    public static ArchiveInfo GetArchivementById(int id) => ArchiveInfoData.GetData(Math.Clamp(id, 0, ArchiveInfoData.RANK_10));
}
