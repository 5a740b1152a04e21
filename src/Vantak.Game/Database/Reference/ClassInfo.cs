namespace Vantak;

/// <summary>A car class. The highest class has the lowest id.</summary>
public sealed class ClassInfo(ClassInfo.ParamType param)
{
    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;

    /// <summary>The class letter, the same in every language: sprite and widget names are built from it.</summary>
    public string ClassTypeName { get; } = param.classType ?? "";

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public string? classType;
    }
}
