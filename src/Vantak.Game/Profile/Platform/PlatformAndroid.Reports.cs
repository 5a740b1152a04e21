/*
 * Turns push and analytics calls into named requests to the host. Each request carries the name of
 * its own method through nameof, so renaming a method here also changes what the host receives,
 * and the arguments follow in the order in which they are declared. Nothing is returned to the
 * caller. The one piece of state is the last reported grade, which keeps repeated queries from
 * reaching the host.
 */
namespace Vantak;

// Push notices and analytics. The game never depends on what the host makes of them.
public partial class PlatformAndroid
{
    /// <summary>
    /// Null until the first report, so grade 0 is sent too. It belongs to this object and is not
    /// stored, so a new run reports its grade again.
    /// </summary>
    private int? reportedGrade;

    public void Push_SetUserName(string name) => Host.Request(nameof(Push_SetUserName), name);

    public void Push_SetNeedPush(bool need) => Host.Request(nameof(Push_SetNeedPush), need);

    public void Push_SetSigninType(string type) => Host.Request(nameof(Push_SetSigninType), type);

    public void Push_SetSigninCount(int count) => Host.Request(nameof(Push_SetSigninCount), count);

    public void Push_Signin() => Host.Request(nameof(Push_Signin));

    /// <summary>Every query of the grade reports it, also during a race, so the host hears only of changes.</summary>
    public void Push_SetArchiveIndex(int index)
    {
        // Reports of 2, 2 and 3 in a row reach the host as two requests, 2 and 3.
        if (index != reportedGrade)
        {
            reportedGrade = index;
            Host.Request(nameof(Push_SetArchiveIndex), index);
        }
    }

    public void Channel_OnEvent(string eventId, string label) => Host.Request(nameof(Channel_OnEvent), eventId, label);

    /// <summary>
    /// Both overloads send the same request name, so the host can tell them apart only by the
    /// arguments: three here, two in the other.
    /// </summary>
    public void Analytics_OnEvent(string eventId, string label, string value) =>
        Host.Request(nameof(Analytics_OnEvent), eventId, label, value);

    public void Analytics_OnEvent(string eventId, string label) => Host.Request(nameof(Analytics_OnEvent), eventId, label);

    public void Analytics_ShowFeedBack() => Host.Request(nameof(Analytics_ShowFeedBack));

    public void Analytics_StartLevel(string level, int carId) => Host.Request(nameof(Analytics_StartLevel), level, carId);

    public void Analytics_FailLevel(string level, int crash, int n2o, int time) =>
        Host.Request(nameof(Analytics_FailLevel), level, crash, n2o, time);

    public void Analytics_FinishLevel(string level, int stars, int crash, int n2o, int time) =>
        Host.Request(nameof(Analytics_FinishLevel), level, stars, crash, n2o, time);

    public void Analytics_Buy(string item, int number, double price) => Host.Request(nameof(Analytics_Buy), item, number, price);

    public void Analytics_Use(string item, int number, double price) => Host.Request(nameof(Analytics_Use), item, number, price);

    public void Analytics_Bonus(string item, int num, double price, int trigger) =>
        Host.Request(nameof(Analytics_Bonus), item, num, price, trigger);

    public void Analytics_FlushData() => Host.Request(nameof(Analytics_FlushData));

    public void Analytics_SetPlayerLevel(int level) => Host.Request(nameof(Analytics_SetPlayerLevel), level);

    public void Analytics_SetUserProperty(string key, string value) => Host.Request(nameof(Analytics_SetUserProperty), key, value);
}
