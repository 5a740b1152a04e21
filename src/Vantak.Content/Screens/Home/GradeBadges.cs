namespace Vantak.Content;

internal static class GradeBadges
{
    private static readonly string[] Names = [.. Enumerable.Range(0, 10).Select(id => $"ico_grade{id}")];

    /// <summary>The badge of a grade as the player counts them, from 1.</summary>
    public static Sprite? Of(int grade) => Atlases.Find(Names[Math.Clamp(grade, 1, Names.Length) - 1]);
}
