namespace Vantak;

/// <summary>A line of the garage's cart: a paint or wheel that is tried on and not yet paid.</summary>
public class CartItem
{
    public GarageModules type;

    /// <summary>In coins.</summary>
    public int price;

    /// <summary>The item's cell in its module.</summary>
    public int index;

    /// <summary>That cell's icon.</summary>
    public Image? image;
}
