/*
 * Reports its index and current chapter every frame, which LayerLevelList.UpdateAlways handles.
 */
namespace Vantak;

/// <summary>A page of six levels.</summary>
public class LevelModulePage() : ModulePage(EventID.Vantak_UPDATE_LEVEL_PAGE)
{
    protected override void OnFrame() =>
        MVCMsgController.Instance.SendEvent(EventID.Vantak_UPDATE_LEVEL_PAGE_ALWAYS, mIndex, CurrentChapter);
}
