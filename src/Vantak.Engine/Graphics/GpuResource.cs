namespace Vantak.Engine;

/// <summary>Data that the renderer copies to the graphics processor when it first draws it. It can be made on any thread.</summary>
public abstract class GpuResource
{
    /// <summary>The last stamp given to any resource.</summary>
    private static long lastStamp;

    public string Name { get; set; } = "";

    /// <summary>Rises with every change of the data.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Tells this resource, as its data now is, from every other and from itself before any change: a new one is given at the making
    /// and at every <see cref="MarkChanged"/>, from one count that all resources share.
    /// </summary>
    public long Stamp { get; private set; } = Interlocked.Increment(ref lastStamp);

    /// <summary>The renderer's own record of this resource.</summary>
    public object? DeviceData { get; set; }

    public void MarkChanged()
    {
        Version++;
        Stamp = Interlocked.Increment(ref lastStamp);
    }
}
