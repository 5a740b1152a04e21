namespace Vantak.Content;

public enum Weather
{
    Dry,

    /// <summary>Drizzle, and a wet road that mirrors the lights.</summary>
    Rain,

    /// <summary>Falling snow, which also lies on roofs and at the road's edges.</summary>
    Snow,
}
