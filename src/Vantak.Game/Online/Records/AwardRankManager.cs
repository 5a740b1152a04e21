using static Vantak.EntityAwardRank;

namespace Vantak;

/// <summary>Holds the events of a game server's last answer and pages through them. The game has no transport that brings one.</summary>
public sealed class AwardRankManager
{
    /// <summary>With fewer events, paging stops at either end.</summary>
    private const int FewestToWrap = 4;

    public ResponseAwardRank? response;
    public ResponseUserUpdate? user;

    private Constant.VoidObjectDelegate? onRequestCallback;

    public static AwardRankManager Instance { get; } = new();

    /// <summary>Some answer has held an event.</summary>
    public static bool IsLoaded { get; private set; }

    public static EntityAwardRank? CurrentEntity { get; set; }

    public static ResponseAIInfo? CurrentAIInfo { get; set; }

    /// <summary>The index of the event shown. A new answer leaves it as it is.</summary>
    public int CurrentItem { get; set; }

    private List<EntityAwardRank> Events => response?.matchList ?? [];

    /// <summary>Keeps the callback for the answer.</summary>
    /// <returns>Whether the server knows the user already; if not, the query has to be the combined one.</returns>
    public bool GetAwardRank(Constant.VoidObjectDelegate? onRequestCallback)
    {
        this.onRequestCallback = onRequestCallback;
        return OnlineSettings.UserID is not null;
    }

    /// <summary>Takes a <see cref="ResponseAwardRank"/>. Anything else clears the events.</summary>
    public void OnRequestCallback1(object? request, object? response, int error)
    {
        Hold(response as ResponseAwardRank);
        onRequestCallback?.Invoke(request, response, error);
    }

    /// <summary>Takes a <see cref="ResponseAwardRankUpdate"/>. Anything else leaves the events as they are.</summary>
    public void OnRequestCallback2(object? request, object? response, int error)
    {
        if (response is ResponseAwardRankUpdate combined)
        {
            Hold(combined.matchQueryRsp);
            user = combined.userUpdateRsp;
        }

        onRequestCallback?.Invoke(request, response, error);
    }

    public int GetEntityAwardRankNum() => Events.Count;

    public EntityAwardRank? GetEntityAwardRank(int index) => Events.ElementAtOrDefault(index);

    public EntityAwardRank? GetCurrentEntity() => GetEntityAwardRank(CurrentItem);

    public void NextPage() => TurnPage(CurrentItem + 1, fits: CurrentItem + 1 < Events.Count, wrapped: 0);

    public void PrewPage() => TurnPage(CurrentItem - 1, fits: CurrentItem > 0, wrapped: Events.Count - 1);

    /// <summary>The event to open first: one with a prize to collect, else a running one, else one that is yet to begin.</summary>
    public int GetFitFirstIndex()
    {
        Predicate<EntityAwardRank>[] preferences =
        [
            static entry => entry is { state: (int)ChallengeState.MATCH_STATE_AWARD }
                && entry.isUserHasAward() && !entry.GetMatchFlag(InterfaceEnum.writeAwardInfo),
            static entry => entry is { state: (int)ChallengeState.MATCH_STATE_ING },
            static entry => entry is { state: (int)ChallengeState.MATCH_STATE_UNBEGIN },
        ];
        return preferences.Select(Events.FindIndex).FirstOrDefault(index => index >= 0);
    }

    private void TurnPage(int wanted, bool fits, int wrapped)
    {
        if (fits || Events.Count >= FewestToWrap)
        {
            CurrentItem = fits ? wanted : wrapped;
        }
    }

    private void Hold(ResponseAwardRank? answer)
    {
        response = answer;
        IsLoaded |= Events.Count > 0;
        Events.ForEach(static entry => entry?.SortAwardList());
    }
}
