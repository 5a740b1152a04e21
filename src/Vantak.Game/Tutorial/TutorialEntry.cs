namespace Vantak;

/// <summary>A timed prompt at the end of a ghost recording. Its texts are string numbers.</summary>
public class TutorialEntry
{
    private const string Absent = "NA";

    public TutorialEntry()
    {
    }

    public TutorialEntry(TutorialEntry other)
    {
        EntryId = other.EntryId;
        DescribeId = other.DescribeId;
        ImageId = other.ImageId;
        ConfirmId = other.ConfirmId;
        CancelId = other.CancelId;
        CountDown = other.CountDown;
        Time = other.Time;
    }

    public int EntryId { get; set; }

    public int DescribeId { get; set; }

    public int ImageId { get; set; }

    public int ConfirmId { get; set; }

    public int CancelId { get; set; }

    /// <summary>Seconds.</summary>
    public float CountDown { get; set; }

    /// <summary>The race time, in seconds, at which the prompt is due.</summary>
    public float Time { get; set; }

    public bool HasDescribe => DescribeId != -1;

    public bool HasImage => ImageId > 0;

    public bool HasConfirm => ConfirmId > 0;

    public bool HasCancel => CancelId > 0;

    public bool NeedCountDown => CountDown > 0;

    public override string ToString() =>
        $"mEntryId = {EntryId} mTime = {Utils.ConvertTime2String(Time)}" +
        $"mDescribeId = {TextOf(HasDescribe, DescribeId)}mImageId = {TextOf(HasImage, ImageId)}" +
        $"mConfirmId = {TextOf(HasConfirm, ConfirmId)}mCancelId = {TextOf(HasCancel, CancelId)}";

    // Files hold ids unsigned, so "none" arrives as 65535, far outside the string table.
    private static string TextOf(bool present, int id) => present && id >= 0 && id < StringData._ID_MAX ? i18n.GetString(id) : Absent;
}
