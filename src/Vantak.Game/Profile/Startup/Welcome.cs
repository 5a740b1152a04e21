namespace Vantak;

/// <summary>The entry scene's step: a new player goes straight to the teaching race, everyone else on to the menus.</summary>
public class Welcome : Component
{
    protected override void OnCreate()
    {
        Optimization.Current.SetFps();
        GeneralManagement.IsFirst2Root = true;
    }

    protected override void OnStart()
    {
        AnalyticsConstant.CheckFirstLaunch();
        Log.Debug($"ratioWidth : {Constant.ratioWidth}; ratioHeight : {Constant.ratioHeight}, ratioFull : {Constant.ratioFull}");
        if (TutorialManager.instance.HasTeached)
        {
            StartRoutine(LoadPreLoadScene());
        }
        else
        {
            PreloadScene.LoadData();
            TutorialManager.instance.StartTeach();
        }
    }

    // The first use of the facade loads the profile, so a frame is drawn before it.
    private static IEnumerator<Wait> LoadPreLoadScene()
    {
        yield return Wait.EndOfFrame;
        Scene.LoadInBackground(GeneralManagement.Instance.Preloading);
    }
}
