namespace Vantak;

/// <summary>Holds the visuals of the guides, one child for each uid. <see cref="TutorialManager"/> switches them.</summary>
public class PopGuideGroup : ViewBase<PopGuideGroupPresenter, PopGuideGroupPresenter.ActionType>;
