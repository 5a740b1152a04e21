namespace Vantak;

/// <summary>A grade of the ladder that skill points climb.</summary>
public class ArchiveInfo
{
    private const string KeyObtainedByExam = "ObtainArchiveByExam";

    private readonly int mNameStringId;

    public ArchiveInfo(ParamType param)
    {
        Id = param.id;
        GID = param.gid;
        mNameStringId = param.nameStringId;
        Icon = param.icon;
        SkillPoint = param.skillPoint;
        IsObtainedByExam = KeyValueStore.GetInt(KeyObtainedByExam + Id, 0) == 1;
    }

    public int Id { get; }

    public int GID { get; }

    /// <summary>The points at which the grade is reached.</summary>
    public int SkillPoint { get; }

    public string ArchiveName => i18n.GetString(mNameStringId);

    public string Icon { get; }

    public string IconLarge => Icon;

    public string IconForeground => Icon + "_foreground";

    public bool IsObtainedByExam { get; private set; }

    /// <summary>The nitro bonus, which is the same for every grade whatever the table holds.</summary>
    public int N2OAddon => 30;

    /// <summary>Marks the exam as passed and lifts the player's points to this grade.</summary>
    public void ObtainByExam()
    {
        IsObtainedByExam = true;
        KeyValueStore.SetInt(KeyObtainedByExam + Id, 1);
        ArchiveInfoManager.SkillPoint = SkillPoint;
        TellChapters();
    }

    /// <summary>Tells the chapters up to this grade's id that it has been reached.</summary>
    internal void TellChapters()
    {
        for (int id = 0; id <= Id; id++)
        {
            ChapterInfo chapter = ChapterInfoData.GetData(id);
            Log.Debug("Unlock chapter : " + chapter.NameString);
            chapter.UnLockChapterImmidietly(null);
        }
    }

    public class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public string icon = "";
        public int skillPoint;
        public int n2oAddon;
    }
}
