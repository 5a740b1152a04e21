namespace Vantak.Tests;

/// <summary>
/// Matches over real lines on the real clock, where three seconds of silence drop a line. The test host, with the other tests'
/// sandboxes loaded beside them, now and then holds its threads up for longer than that, and the relays and the sandbox's service live
/// in it. So these run alone, once the others are done.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeCollection
{
    public const string Name = "Real time";
}
