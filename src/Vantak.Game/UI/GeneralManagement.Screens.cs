namespace Vantak;

// Pages and layers are named by their UIViewComponent. In a scene without a view stack nothing is open and nothing happens.
public partial class GeneralManagement
{
    /// <summary>The top page's id, or -1.</summary>
    public int TopPage => ViewStack.Instance?.TopPage?.ViewIndex ?? -1;

    public bool HasPop => ViewStack.Instance?.HasPop ?? false;

    /// <summary>Whether any pop-up is visible.</summary>
    public bool IsUIMode => ViewStack.Instance?.pop.GetInChildren<AbstractView>() is not null;

    public bool HasLayer(int page) => ViewStack.Instance?.HasLayer(page) ?? false;

    public bool HasLayer() => HasLayer(TopPage);

    /// <summary>The id of the page's top layer, or -1.</summary>
    public int TopLayerIndex(int page) => ViewStack.Instance?.TopLayer(page)?.ViewIndex ?? -1;

    public int TopLayerIndex() => TopLayerIndex(TopPage);

    public bool IsTopLayer(int layer) => ViewStack.Instance?.IsTopLayer(layer) ?? false;

    public int LayerFrom(int layer) => ViewStack.Instance?.LayerFrom(layer) ?? -1;

    public void GotoHome(int page) => ViewStack.Instance?.Home(page);

    public void OnBack(int page) => ViewStack.Instance?.OnBack(page);

    public void MoveToTop(int layer, bool show) => ViewStack.Instance?.MoveToTop(layer, show);

    public object? LoadPage(string page, int param) => ViewStack.Instance?.LoadPage(page, param);

    /// <summary>Shows a notice that rises for <paramref name="time"/> seconds and fades in <paramref name="fade"/>.</summary>
    public void Toast(string? msg, float time = ImgToast.UsualRiseTime, float fade = ImgToast.UsualFadeTime) =>
        ImgToast.CreateToast(msg, time, fade);

    /// <summary>The seconds that the loading screen lingers once it is full.</summary>
    public int GetLoadCutDownTime() => UIConstant.LOAD_CUT_DOWN_TIME;

    public void OpenMotion(UIViewComponent view, string name) => UiMotionManager.Open(UiOpenCloseMotion.KeyOf(view, name), force: true);

    public void CloseMotion(UIViewComponent view, string name) => UiMotionManager.Close(UiOpenCloseMotion.KeyOf(view, name));

    public void OpenSound(UIViewComponent view, string name, AudioClip? sound) =>
        UiMotionManager.OpenSound(UiOpenCloseMotion.KeyOf(view, name), sound);

    public UiBaseMotion.MotionState GetMotionState(UIViewComponent view, string name) =>
        UiMotionManager.GetState(UiOpenCloseMotion.KeyOf(view, name));

    public void OpenUIViewComponent(UIViewComponent view) => UiMotionManager.OpenUIViewComponent(view);

    public void UnRegisterMotionExcept(UIViewComponent view) => UiMotionManager.instance.UnRegisterMotionExcept(view);
}
