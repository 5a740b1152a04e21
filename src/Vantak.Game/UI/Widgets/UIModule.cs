namespace Vantak;

/// <summary>Marks a piece of a screen that its view can find by name and switch.</summary>
public class UIModule : Component
{
    /// <summary>Leaves the module's motions alone when it is switched.</summary>
    public bool CloseAutoMotion;

    public bool IsVisible() => SceneObject.ActiveSelf;

    /// <summary>Switching on replays the opening motions in the module; switching off is immediate.</summary>
    public void SetActive(bool active)
    {
        bool appears = active && !SceneObject.ActiveSelf;
        SceneObject.SetActive(active);
        if (appears && !CloseAutoMotion && SceneObject.ActiveInHierarchy && GetInParents<AbstractView>() is { } view)
        {
            foreach (UiOpenCloseMotion motion in GetAllInChildren<UiOpenCloseMotion>())
            {
                GeneralManagement.Instance.OpenMotion((UIViewComponent)view.ViewIndex, motion.Name);
            }
        }
    }

    /// <summary>Switches the selection mark: a child named "selected", or else a sibling.</summary>
    public void Select(bool select) =>
        (Transform.Find(UIConstant.BTN_SELECTED_NAME) ?? Transform.Parent?.Find(UIConstant.BTN_SELECTED_NAME))
            ?.SceneObject.SetActive(select);
}
