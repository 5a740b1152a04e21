namespace Vantak;

/// <summary>A part that the track's environment points light: paint or glass.</summary>
public abstract class LitItem : CarBaseItem
{
    public void SetAreaPara(Vector3 v) => material.Set(CarShader.AreaPara, new Vector4(v, 0));

    public void SetAreaColor(Color v) => material.Set(CarShader.AreaColor, v);

    public void SetReflectionCube(Texture? cube) => material.Set(CarShader.Cube, cube);
}
