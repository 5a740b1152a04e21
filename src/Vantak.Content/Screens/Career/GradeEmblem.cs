namespace Vantak.Content;

/// <summary>Shows, on its image, the badge of the grade that the exam of its page awards.</summary>
internal sealed class GradeEmblem : Component
{
    protected override void OnLateFrame()
    {
        GeneralManagement game = GeneralManagement.Instance;
        Get<Image>()!.Sprite = game.GetPlayerIcon(game.GetArchiveInfo(GetInParents<ExamModulePage>()!.CurrentChapter + 1).IconLarge);
    }
}
