namespace Vantak.Content;

/// <summary>How finely a car is modelled.</summary>
public enum CarDetail
{
    Far,
    Race,
    Showroom,
}
