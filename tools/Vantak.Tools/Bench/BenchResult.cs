namespace Vantak.Tools;

/// <summary>What <c>bench</c> prints. The figures for a frame are medians or means over the measured part of the race.</summary>
internal sealed record BenchResult
{
    public required int Level { get; init; }

    public required string Track { get; init; }

    /// <summary>From the start of the process to its first frame.</summary>
    public required double StartSeconds { get; init; }

    /// <summary>From the launch of the level to the first frame of its track, continuing as soon as the loading screen allows.</summary>
    public required double LoadSeconds { get; init; }

    public required double MedianFps { get; init; }

    public required double P99FrameMs { get; init; }

    /// <summary>The longest frame from the first of the countdown to some seconds after the start.</summary>
    public required double StartLongestMs { get; init; }

    /// <summary><see cref="StartLongestMs"/> over the median frame.</summary>
    public required double StartLongestToMedian { get; init; }

    /// <summary>When the longest frame of the start began, in seconds from "GO": below 0 in the countdown.</summary>
    public required double StartLongestAt { get; init; }

    /// <summary>
    /// The methods that the runtime compiled on the main thread from the first frame of the countdown to some seconds after the start,
    /// each of which that frame waited for.
    /// </summary>
    public required long StartCompiledMethods { get; init; }

    /// <summary>
    /// The longest frame of the race after the start, which first sight no longer costs: a start's frame as long is the machine's.
    /// </summary>
    public required double RaceLongestMs { get; init; }

    /// <summary>The part of a frame spent outside the renderer.</summary>
    public required double LogicMs { get; init; }

    /// <summary>Of the race on the real clock: less than was asked for where the race ended first, its last frame the finish's.</summary>
    public required double MeasuredSeconds { get; init; }

    public required long BytesPerFrame { get; init; }

    /// <summary>Collections of any generation while measuring; each full one counts here too.</summary>
    public required int Collections { get; init; }

    public required int FullCollections { get; init; }

    public required long PeakMb { get; init; }

    /// <summary>The working set as the measured part ends, by when a race has long settled.</summary>
    public required long SettledMb { get; init; }

    public required long Draws { get; init; }

    public required long Triangles { get; init; }

    public required float RenderScale { get; init; }

    public required bool Multisampled { get; init; }
}
