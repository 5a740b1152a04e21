namespace Vantak;

/// <summary>The toast with which a record announces an unlock, an upgrade or a reward.</summary>
internal static class RecordToast
{
    /// <summary>Without a message the facade is left alone: silent unlocks happen while it is still loading the profile.</summary>
    public static void Show(string? message)
    {
        if (message is not null)
        {
            GeneralManagement.Instance.Toast(message);
        }
    }
}
