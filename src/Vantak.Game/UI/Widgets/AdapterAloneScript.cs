namespace Vantak;

/// <summary>Scales an object's local position by the screen ratios, also after the window is resized.</summary>
public class AdapterAloneScript : Component
{
    private Vector3 designPosition;

    protected override void OnStart()
    {
        designPosition = Transform.LocalPosition;
        Screen.Resized += Place;
        Place();
    }

    protected override void OnDestroy() => Screen.Resized -= Place;

    private void Place() => Transform.LocalPosition = designPosition * new Vector3(Constant.ratioWidth, Constant.ratioHeight, 1f);
}
