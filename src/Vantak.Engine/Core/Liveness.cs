using System.Diagnostics.CodeAnalysis;

namespace Vantak.Engine;

public static class Liveness
{
    /// <summary>False for null and for a destroyed object. Use it in place of a null test on every scene object and component.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { Destroyed: false };
}
