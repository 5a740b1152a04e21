/*
 * Drives the paint material of a car part. Switch picks the material by use and name, and the
 * setters write single shader properties to it. For a gradual repaint, AimAt sets the targets and
 * BlendToward then moves the remaining numbers, while Apply puts on a finished paint in one go.
 * None of these three writes the cube map, wave offset, spray center or ghost alpha, so callers
 * set those separately.
 */
namespace Vantak;

/// <summary>A painted part.</summary>
public class ColorItem : LitItem
{
    /// <summary>
    /// Any type other than view and race gets the ghost material, which still depends on the name,
    /// unlike a wheel's. The name "Red" with COR_RACE gives "Body_Red_RACE".
    /// </summary>
    public override void Switch(CorItemType type, string name) => UseMaterial(type switch
    {
        CorItemType.COR_VIEW => $"Body_{name}_VIEW",
        CorItemType.COR_RACE => $"Body_{name}_RACE",
        _ => $"Body_{name}_GHOST",
    });

    public void SetMainColor(Color v) => material.Set(CarShader.PaintColor, v);

    public void SetmPaintAddColor(Color v) => material.Set(CarShader.PaintAddColor, v);

    public void SetTargetColor1(Color v) => material.Set(CarShader.TargetColor1, v);

    public void SetTargetColor2(Color v) => material.Set(CarShader.TargetColor2, v);

    /// <summary>
    /// Writes the same property as SetReflectionCube, so whichever is called last wins.
    /// </summary>
    public void SetCubeMap(Texture? v) => SetReflectionCube(v);

    public void SetMatCapLookup(Texture? v) => material.Set(CarShader.MatCapLookup, v);

    public void SetAssistToggleA(float v) => material.Set(CarShader.AssistToggleA, v);

    public float GetAssistToggleA() => material.GetFloat(CarShader.AssistToggleA);

    public void SetAssistToggleB(float v) => material.Set(CarShader.AssistToggleB, v);

    public void SetIndirectDiffuseValue(float v) => material.Set(CarShader.IndirectDiffuseValue, v);

    public void SetIndirectSpecularValue(float v) => material.Set(CarShader.IndirectSpecularValue, v);

    public void SetGlossiness(float v) => material.Set(CarShader.Glossiness, v);

    public void SetMetallic(float v) => material.Set(CarShader.Metallic, v);

    public void SetOffset(float v) => material.Set(CarShader.WaveOffset, v);

    public void SetPaintFalloff(float v) => material.Set(CarShader.PaintFalloff, v);

    /// <summary>
    /// Reads the material itself rather than a stored copy, so a blend continues from whatever was
    /// set last.
    /// </summary>
    public float GetPaintFalloff() => material.GetFloat(CarShader.PaintFalloff);

    public void SetAmbientIntensity(float v) => material.Set(CarShader.AmbientIntensity, v);

    public float GetAmbientIntensity() => material.GetFloat(CarShader.AmbientIntensity);

    public void SetDecalAmbientIntensity(float v) => material.Set(CarShader.DecalAmbientIntensity, v);

    public void SetReflectionParams(Vector4 v) => material.Set(CarShader.ReflectionParams, v);

    public Vector4 GetReflectionParams() => material.GetVector(CarShader.ReflectionParams);

    public void SetSpecularScale(int v) => material.Set(CarShader.SpecularScale, v);

    /// <summary>
    /// The cast drops the fraction, so 3.9 on the material is read as 3.
    /// </summary>
    public int GetSpecularScale() => (int)material.GetFloat(CarShader.SpecularScale);

    public void SetSpecularIntensity(float v) => material.Set(CarShader.SpecularIntensity, v);

    public float GetSpecularIntensity() => material.GetFloat(CarShader.SpecularIntensity);

    public void SetDecalTexture(Texture? v) => material.Set(CarShader.DecalTex, v);

    public void SetDecalColor(Color v) => material.Set(CarShader.DecalColor, v);

    public void SetDecalFallOff(float v) => material.Set(CarShader.DecalFalloff, v);

    public void SetDecalMetallicTexture(Texture? v) => material.Set(CarShader.MetallicTex, v);

    public void SetDecalMetallicGlossToggle(float v) => material.Set(CarShader.MetallicGlossToggle, v);

    public void SetSprayCenter(float v) => material.Set(CarShader.SprayCenter, v);

    public void SetGhostAlpha(float v) => material.Set(CarShader.GhostAlpha, v);

    /// <summary>Sets the values that change at once when a spray begins. The old colours stay, for the wave to replace.</summary>
    public void AimAt(ColorProperty paint)
    {
        // Only the targets change here. PaintColor and PaintAddColor keep the old paint, and
        // BlendToward does not move them either, so a caller that ends a spray has to set them,
        // for instance through Apply.
        SetTargetColor1(paint._TargetColor1);
        SetTargetColor2(paint._TargetColor2);
        SetAssistToggleA(paint._AssistToggleA);
        SetAssistToggleB(paint._AssistToggleB);
        SetMatCapLookup(paint._MatCapLookup);
        SetIndirectDiffuseValue(paint._IndirectDiffuseValue);
        SetIndirectSpecularValue(paint._IndirectSpecularValue);
        SetGlossiness(paint._Glossiness);
        SetMetallic(paint._Metallic);
        SetDecalTexture(paint._DecalTex);
        SetDecalColor(paint._DecalColor);
        SetDecalFallOff(paint._DecalFalloff);
        SetDecalAmbientIntensity(paint._DecalAmbientIntensity);
        SetDecalMetallicGlossToggle(paint._MetallicGlossToggle);
        SetDecalMetallicTexture(paint._MetallicTex);
    }

    /// <summary>Moves the values that blend during a spray a share of the way to a paint's.</summary>
    public void BlendToward(ColorProperty paint, float share)
    {
        // Each step starts from the material's present value, so the share is of the distance
        // still left, not of the whole spray. From 0 toward 1, two calls with a share of 0.5 give
        // 0.5 and then 0.75; a share of 1 arrives at once.
        SetPaintFalloff(Maths.Lerp(GetPaintFalloff(), paint._PaintFalloff, share));
        SetAmbientIntensity(Maths.Lerp(GetAmbientIntensity(), paint._AmbientIntensity, share));
        SetSpecularIntensity(Maths.Lerp(GetSpecularIntensity(), paint._SpecularIntensity, share));
        SetReflectionParams(Maths.Lerp(GetReflectionParams(), paint._ReflectionParams, share));
        // The scale is cut to a whole number at every step: halfway from 10 to 13 is 11.5, stored
        // as 11.
        SetSpecularScale((int)Maths.Lerp(GetSpecularScale(), paint._SpecularScale, share));
    }

    /// <summary>Sets all of a paint but its cube map, which in a race comes from the track.</summary>
    public void Apply(ColorProperty paint)
    {
        AimAt(paint);
        // Present and target colours become equal, so the wave has no old colour left to show,
        // wherever it stands.
        SetMainColor(paint._TargetColor1);
        SetmPaintAddColor(paint._TargetColor2);
        SetPaintFalloff(paint._PaintFalloff);
        SetAmbientIntensity(paint._AmbientIntensity);
        SetSpecularIntensity(paint._SpecularIntensity);
        SetReflectionParams(paint._ReflectionParams);
        SetSpecularScale(paint._SpecularScale);
    }
}
