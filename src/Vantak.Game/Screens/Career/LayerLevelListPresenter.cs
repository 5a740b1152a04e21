/*
 * Keeps one shared presenter together with the level manager it creates.
 */
namespace Vantak;

public class LayerLevelListPresenter
{
    public static LayerLevelListPresenter Instance { get; } = new();

    public LevelModuleManager LMM { get; } = new();
}
