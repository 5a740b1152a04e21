/*
 * Names the career map layer's widgets; LayerMapCareer.UpdateFreeCar uses three for the free-car
 * offer.
 */
namespace Vantak;

public static class LayerMapCareerUIData
{
    public const string BtnCarCardItem = "btnCarCardItem";
    public const string BtnFreeCar = "btnFreeCar";
    public const string TxtWatchTimes = "txtWatchTimes";
    public const string ImgFreeCar = "imgFreeCar";
}
