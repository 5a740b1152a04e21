namespace Vantak.Content;

/// <summary>What kind of thing a mesh is, which decides from how far it is seen. The values are scene layers.</summary>
internal enum SceneryLayer
{
    /// <summary>Casts no shadow: pavements, markings.</summary>
    Ground = RaceConst.LAYER_GROUND,
    Tree = RaceConst.LAYER_TREE,

    /// <summary>Signs, lamps and other small things, which are dropped first.</summary>
    Detail = RaceConst.LAYER_BILLBOARD,
    Rock = RaceConst.LAYER_ROCK,
    Building = RaceConst.LAYER_BUILDING,

    /// <summary>Barriers, tunnels and landmarks, which even a weak device draws as far as it sees.</summary>
    Structure = RaceConst.LAYER_ROADSIDE,
}
