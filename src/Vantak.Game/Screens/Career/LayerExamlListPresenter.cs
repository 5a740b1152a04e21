/*
 * Keeps one shared presenter together with the exam manager it creates.
 */
namespace Vantak;

public class LayerExamlListPresenter
{
    public static LayerExamlListPresenter Instance { get; } = new();

    public ExamModuleManager EMM { get; } = new();
}
