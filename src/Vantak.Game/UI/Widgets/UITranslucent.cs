/*
 * Collects the blurred panels once at creation, then hands them a new blur source on each camera
 * change event and on enabling.
 */
namespace Vantak;

/// <summary>Keeps the blurred panels below it on the camera in use.</summary>
public class UITranslucent : Component
{
    private List<BlurImage> mBlueImage = [];

    public void ChangeCamera(object? source)
    {
        // Without a source the panels keep the one they have.
        if (source is not null)
        {
            mBlueImage.ForEach(image => image.Source = (BlurSource)source);
        }
    }

    protected override void OnCreate()
    {
        mBlueImage = GetAllInChildren<BlurImage>(includeInactive: true);
        MVCMsgController.Instance.RegisterEvent(EventID.UI_BLUE_CAMERA_CHANGE, ChangeCamera, isAppend: true);
    }

    protected override void OnEnable() => ChangeCamera(GeneralManagement.Instance.BlurSource);
}
