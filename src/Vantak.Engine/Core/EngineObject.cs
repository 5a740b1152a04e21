namespace Vantak.Engine;

/// <summary>Something that lives in a scene and can be destroyed while references to it remain. Test it with <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    internal bool Destroyed { get; set; }
}
