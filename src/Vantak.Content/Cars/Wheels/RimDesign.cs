namespace Vantak.Content;

/// <summary>A wheel's face. Lengths are shares of the rim's radius; angles are degrees.</summary>
/// <param name="Count">How many times the arms are repeated around the hub.</param>
/// <param name="Color">The spokes' colour, 0xRRGGBB.</param>
/// <param name="Lip">The outer ring's colour, 0xRRGGBB.</param>
/// <param name="Arms">One repeat.</param>
internal sealed record RimDesign(int Count, uint Color, uint Lip, params RimDesign.Arm[] Arms)
{
    private const uint Silver = 0xB2B7BF;
    private const uint Gunmetal = 0x7C838E;
    private const uint Black = 0x3C3F47;

    public static readonly IReadOnlyDictionary<string, RimDesign> All = new Dictionary<string, RimDesign>
    {
        ["FiveSpoke"] = new(5, Silver, Silver, new Arm(0, 0, 0.24f, 0.19f)),
        ["SixSpoke"] = new(6, 0xB08447, 0xB08447, new Arm(0, 0, 0.19f, 0.18f)),
        ["TwinSpoke"] = new(5, Gunmetal, Silver, new Arm(-16, -8, 0.08f, 0.07f), new Arm(16, 8, 0.08f, 0.07f)),
        ["YSpoke"] = new(
            7,
            Silver,
            Silver,
            new Arm(0, 0, 0.13f, 0.11f, To: 0.55f),
            new Arm(0, -12, 0.08f, 0.06f, 0.5f),
            new Arm(0, 12, 0.08f, 0.06f, 0.5f)),
        ["MultiSpoke"] = new(15, Silver, Gunmetal, new Arm(0, 0, 0.06f, 0.055f)),
        ["Mesh"] = new(10, 0xD6AE4A, Silver, new Arm(0, -27, 0.05f, 0.05f), new Arm(0, 27, 0.05f, 0.05f)) { LipWidth = 0.15f, Hub = 0.32f },
        ["Dish"] = new(8, 0xE6E8EA, Silver, new Arm(0, 0, 0.3f, 0.4f, 0.6f)) { Hub = 0.72f },
        ["DeepDish"] = new(6, Black, Silver, new Arm(0, 0, 0.17f, 0.14f)) { LipWidth = 0.24f, Depth = 0.3f },
        ["Rally"] = new(12, 0xF0F0EE, 0xF0F0EE, new Arm(0, 0, 0.13f, 0.17f)) { Hub = 0.42f },
        ["Classic"] = new(5, Gunmetal, Silver, new Arm(0, 0, 0.36f, 0.17f)) { LipWidth = 0.18f, Depth = 0.2f },
        ["Star"] = new(5, Black, Black, new Arm(-34, -3, 0.1f, 0.08f), new Arm(34, 3, 0.1f, 0.08f)),
        ["Turbine"] = new(14, Silver, Black, new Arm(0, 26, 0.07f, 0.15f)),
        ["Blade"] = new(5, Black, 0xE02424, new Arm(0, 22, 0.16f, 0.3f), new Arm(26, 44, 0.05f, 0.05f)),
        ["Aero"] = new(5, 0x9AA2AE, Black, new Arm(0, 14, 0.36f, 0.8f)) { Hub = 0.45f },
        ["Web"] = new(7, Gunmetal, 0x19B4E0, new Arm(0, -19, 0.06f, 0.045f), new Arm(0, 19, 0.06f, 0.045f), new Arm(0, 0, 0.05f, 0.04f)),
    };

    public float Hub { get; init; } = 0.24f;

    public float LipWidth { get; init; } = 0.07f;

    /// <summary>How far the spokes' ends lie behind the lip.</summary>
    public float Depth { get; init; } = 0.04f;

    /// <summary>A straight bar from an inner point to an outer one.</summary>
    internal sealed record Arm(float InnerAngle, float OuterAngle, float InnerWidth, float OuterWidth, float From = 0.18f, float To = 0.98f)
    {
        /// <summary>The corners on the wheel's face, clockwise, for the repeat at an angle.</summary>
        public Vector2[] Corners(float angle)
        {
            Vector2 inner = Polar(angle + InnerAngle) * From;
            Vector2 outer = Polar(angle + OuterAngle) * To;
            Vector2 across = new Vector2(outer.Y - inner.Y, inner.X - outer.X).Normalized / 2;
            Vector2 alongRim = Polar(angle + OuterAngle + 90) / 2;
            return [inner - (across * InnerWidth), OnRim(outer - (alongRim * OuterWidth)), OnRim(outer + (alongRim * OuterWidth)),
                inner + (across * InnerWidth)];
        }

        private static Vector2 Polar(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), MathF.Cos(degrees * Maths.DegToRad));

        private Vector2 OnRim(Vector2 point) => point.Normalized * To;
    }
}
