namespace Vantak.Desktop;

/// <summary>What the graphics processor holds of a mesh or a texture. It does not keep its source alive.</summary>
internal abstract class GpuCopy(GpuResource source) : IDisposable
{
    private readonly WeakReference<GpuResource> source = new(source);
    private int? version;

    public bool IsOrphaned => !source.TryGetTarget(out _);

    /// <summary>Whether a scene switch leaves the copy, which then lasts until its source is collected.</summary>
    public virtual bool OutlivesScene => false;

    protected GpuResource? Source => source.TryGetTarget(out GpuResource? resource) ? resource : null;

    /// <summary>The bytes that the driver keeps for it, as its format and size imply.</summary>
    public abstract GpuHolding Holding { get; }

    public void Dispose()
    {
        if (source.TryGetTarget(out GpuResource? resource))
        {
            resource.DeviceData = null;
        }

        Delete();
    }

    protected abstract void Delete();

    /// <summary>Whether the source has changed since the last call.</summary>
    protected bool TakeChange(GpuResource resource)
    {
        bool changed = version != resource.Version;
        version = resource.Version;
        return changed;
    }
}
