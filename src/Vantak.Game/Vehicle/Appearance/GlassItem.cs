namespace Vantak;

/// <summary>A window.</summary>
public class GlassItem : LitItem
{
    /// <summary>The glass's own opacity, remembered when it is first faded.</summary>
    private float? saveAlpha;

    /// <summary>A ghost has the glass of a race car.</summary>
    public override void Switch(CorItemType type, string name)
    {
        UseMaterial(type == CorItemType.COR_VIEW ? $"Glass_{name}_VIEW" : $"Glass_{name}_RACE");
    }

    public Color GetGlassColor() => material.GetColor(CarShader.GlassColor);

    public void SetGlassColor(Color v) => material.Set(CarShader.GlassColor, v);

    public void SetGhostAlpha(float v)
    {
        Color color = GetGlassColor();
        saveAlpha ??= color.A;
        SetGlassColor(color.WithAlpha(MathF.Min(saveAlpha.Value, v)));
    }
}
