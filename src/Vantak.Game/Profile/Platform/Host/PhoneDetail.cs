namespace Vantak;

/// <summary>What only a phone can tell about itself.</summary>
public enum PhoneDetail
{
    Number,
    Subscriber,
    Equipment,
    MacAddress,
    Baseband,
}
