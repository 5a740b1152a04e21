namespace Vantak.Engine;

public enum LoopType
{
    /// <summary>Every run starts from the beginning.</summary>
    Restart,

    /// <summary>Every second run goes back.</summary>
    Yoyo,
}
