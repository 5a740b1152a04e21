/*
 * Returns car classes by row number.
 */
namespace Vantak;

/// <summary>The table of car classes.</summary>
public static class ClassInfoData
{
    /// <summary>
    /// Comparisons run backwards: CLASS_SSS (0) is less than CLASS_D (6), though it is the higher
    /// class.
    /// </summary>
    public const int CLASS_SSS = 0, CLASS_SS = 1, CLASS_S = 2, CLASS_A = 3, CLASS_B = 4, CLASS_C = 5, CLASS_D = 6;
    public const int _ID_MAX = 7;

    private static readonly Table<ClassInfo, ClassInfo.ParamType> datas = new(nameof(ClassInfoData), row => new ClassInfo(row));

    public static ClassInfo GetData(int id) => datas[id];
}
