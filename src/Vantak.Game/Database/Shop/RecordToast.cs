namespace Vantak;

/// <summary>The toast with which a record announces an unlock, an upgrade or a reward.</summary>
internal static class RecordToast
{
    /// <summary>Shows the message, if there is one.</summary>
    public static void Show(string? message)
    {
        if (message is not null)
        {
            GeneralManagement.Instance.Toast(message);
        }
    }
}
