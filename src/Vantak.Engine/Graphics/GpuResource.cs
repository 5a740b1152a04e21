namespace Vantak.Engine;

/// <summary>Data that the renderer copies to the graphics processor when it first draws it. It can be made on any thread.</summary>
public abstract class GpuResource
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change of the data.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's own record of this resource.</summary>
    public object? DeviceData { get; set; }

    public void MarkChanged() => Version++;
}
