/*
 * Requests car pictures again and again and compares the results by reference, so it tells a kept
 * picture from a newly made one. The steps build on each other: each relies on the pictures that
 * earlier calls left with the shared instance.
 */
namespace Vantak.Tests;

public class CarPictureTests
{
    [Fact]
    public void PicturesAreKeptByAppearanceAndOpponentsByOwner() => Sandbox.Run(() =>
    {
        PreloadScene.LoadData();
        var pictures = RenderCarTexture.Instance;
        var car = CarInfoData.GetData(0);
        var factory = pictures.GetLevelCarTexture(car, def: false);
        car.ChangePaint(2);
        Assert.Same(factory, pictures.GetLevelCarTexture(car, def: true));
        Assert.Same(pictures.GetLevelCarTexture(car, 2, 0, 0), pictures.GetLevelCarTexture(car, def: false));
        Assert.NotSame(factory, pictures.GetLevelCarTexture(car, def: false));

        var opponent = pictures.GetAICarTextureById(car, 0, 0, 0, id: 7);
        Assert.NotSame(factory, opponent);
        pictures.ClearAICarTextureExcept(7);
        Assert.Same(opponent, pictures.GetAICarTextureById(car, 0, 0, 0, id: 7));
        // The half-size picture of an owner is kept beside the full one, so asking for it must not
        // displace the full picture.
        var row = pictures.GetAICarTextureById(car, 0, 0, 0, id: 7, small: true);
        Assert.Equal(opponent.Size / 2, row.Size);
        Assert.Same(opponent, pictures.GetAICarTextureById(car, 0, 0, 0, id: 7));
        // Sparing owner 8 drops owner 7, whose next request makes a new object.
        pictures.ClearAICarTextureExcept(8);
        Assert.NotSame(opponent, pictures.GetAICarTextureById(car, 0, 0, 0, id: 7));
    });
}
