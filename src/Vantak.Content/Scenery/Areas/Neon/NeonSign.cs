namespace Vantak.Content;

/// <summary>A picture that shines, and the colour of the light that it gives.</summary>
internal sealed record NeonSign(Picture Picture, Color Glow)
{
    /// <summary>Shows it on both faces of a thin case, and lets it light its surroundings.</summary>
    public void Hang(Modeller model, Vector3 foot, float width)
    {
        Modeller sign = model.At(foot.X, foot.Y, foot.Z);
        Show(sign, new Vector3(0, 0, -0.12f), width);
        sign.Turned(180).Card(Picture, new Vector3(0, 0, -0.12f), width, width / Picture.Aspect, shine: 1.12f);
    }

    /// <summary>Shows it towards -z, on a wall.</summary>
    public void Show(Modeller model, Vector3 foot, float width)
    {
        float height = width / Picture.Aspect;
        Vector3 centre = foot + Vector3.Up * height / 2;
        model.Card(Picture, foot, width, height, shine: 1.12f);
        model.Halo(centre, MathF.Min(MathF.Max(width, height) * 0.85f, 9), Glow.WithAlpha(0.17f));
        if (foot.Y + model.Origin.Y < 24)
        {
            model.Pool(centre, 15, Glow * 0.55f);
            model.Streak(centre, MathF.Min(width * 1.3f, 7), height, Glow.WithAlpha(0.42f));
        }
    }
}
