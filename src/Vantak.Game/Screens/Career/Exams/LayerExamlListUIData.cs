namespace Vantak;

/// <summary>A card's widgets add its letter to these names and to those of <see cref="RaceCardUIData"/>.</summary>
public static class LayerExamlListUIData
{
    public const string ModuleLevelListA = "moduleLevelListA";
    public const string ModuleLevelListB = "moduleLevelListB";
    public const string TxtExamPageNum = "txtExamPageNum";
    public const string TxtExamTipsTitle = "txtExamTipsTitle";
    public const string ModulePass = "modulePass";
    public const string TxtGradeLevel = "txtGradeLevel";
    public const string TxtGradeName = "txtGradeName";
    public const string TxtPrivileges = "txtPrivileges";
    public const string TxtExamName = "txtExamName";
    public const string TxtExamLap = "txtExamLap";
}
