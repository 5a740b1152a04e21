namespace Vantak.Tools;

/// <summary>The global id of each table's first row. Profiles and recordings store these, so they never change.</summary>
internal static class GlobalIds
{
    public const int Cars = 10001;
    public const int Upgrades = 11001;
    public const int Paints = 12001;
    public const int Stickers = 13001;
    public const int Wheels = 14001;
    public const int Parts = 15001;
    public const int Classes = 16001;
    public const int Brands = 17001;
    public const int Levels = 20000;
    public const int Chapters = 21001;
    public const int Tracks = 22001;
    public const int Opponents = 23001;
    public const int Roles = 25001;
    public const int Modes = 26001;
    public const int Limits = 27001;
    public const int Grades = 30001;
    public const int Shop = 40001;
    public const int Types = 41001;
    public const int Daily = 42001;
    public const int Wealth = 43001;
}
