namespace Vantak;

/// <summary>The places of the showroom's camera, for <see cref="GeneralManagement.SetCamera"/>.</summary>
public static class ShowroomPreset
{
    public const int Home = 0;
    public const int CarView = 1;
    public const int Paint = 2;
    public const int Parts = 3;
    public const int Wheels = 4;
}
