namespace Vantak.Content;

public enum ExhaustLayout
{
    /// <summary>One pipe at each side.</summary>
    Twin,

    /// <summary>Two pipes at each side.</summary>
    Quad,

    /// <summary>Two pipes low in the middle.</summary>
    Centre,

    /// <summary>Two pipes high in the middle.</summary>
    High,
}
