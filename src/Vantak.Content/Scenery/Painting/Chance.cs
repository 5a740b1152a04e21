namespace Vantak.Content;

/// <summary>Seeded randomness, so that a track looks the same every time and building it leaves the game's dice alone.</summary>
internal sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Both ends are included.</summary>
    public int Whole(int min, int max) => random.Next(min, max + 1);

    public bool OneIn(int cases) => random.Next(cases) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Color Tint(params ReadOnlySpan<uint> choices) => Color.Hex(choices[random.Next(choices.Length)]);
}
