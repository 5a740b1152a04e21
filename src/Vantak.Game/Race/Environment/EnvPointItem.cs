namespace Vantak;

/// <summary>A trigger across the road that tells passing cars how their paint is lit. Each group of values has a switch.</summary>
public sealed class EnvPointItem : ItemBase
{
    public enum Brightness
    {
        Sunny,
        Dim,
        Dark,
    }

    public enum BrightGroup
    {
        Sunny,
        Dark,
        Tunnel1_Sunny,
        Tunnel1_Dark,
        Tunnel2_Sunny,
        Tunnel2_Dark,
        Light_01,
        Light_02,
        Light_03,
        Light_04,
        Light_05,
        Light_06,
    }

    public Brightness mBrightness;

    /// <summary>A label for points that are lit alike; the cars do not read it.</summary>
    public BrightGroup mBrightGroup;

    public bool mArea;
    public Vector3 mAreaPara;
    public Color mAreaColor;

    public bool mReflect;
    public Texture? mReflectionCube;

    public bool mIntensity;
    public float mAmbientIntensity;

    public bool mSpecular;
    public int mSpecularScale;
    public float mSpecularIntensity;
}
