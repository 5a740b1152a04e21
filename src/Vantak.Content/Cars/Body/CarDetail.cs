namespace Vantak.Content;

/// <summary>How finely a car is modelled.</summary>
public enum CarDetail
{
    Far,
    Race,

    /// <summary>The showroom's car at the size a page shows it: coarser than <see cref="Showroom"/> by less than a pixel there.</summary>
    Studio,

    /// <summary>The showroom's car seen from close by.</summary>
    Showroom,
}
