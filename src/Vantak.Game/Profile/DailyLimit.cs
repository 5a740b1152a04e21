namespace Vantak;

/// <summary>A stored count of something that is allowed so many times a day. Any other day text than the stored one is a new day.</summary>
internal sealed class DailyLimit(string countKey, string dayKey, int limit)
{
    public int Count
    {
        get => KeyValueStore.GetInt(countKey, 0);
        set => KeyValueStore.SetInt(countKey, value);
    }

    public string Day
    {
        get => Stored.Text(dayKey, "", StoredTime.IsDay);
        set => KeyValueStore.SetString(dayKey, value);
    }

    public bool AllowsMore => Day != StoredTime.Today || Count < limit;

    public void Add()
    {
        string today = StoredTime.Today;
        Count = Day == today ? Count + 1 : 1;
        Day = today;
    }
}
