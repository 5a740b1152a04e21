namespace Vantak;

/// <summary>The widget names of <see cref="LayerCarView"/>.</summary>
public static class LayerCarViewUIData
{
    public const string PartCenter = "PartCenter";
}
