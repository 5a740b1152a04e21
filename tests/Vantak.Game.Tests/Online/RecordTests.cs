/*
 * Checks the data behind online events and rankings without any service: answers are built in
 * memory and handed straight to the callbacks. Tests that look up tracks, classes or cars call
 * `LoadGameUseData` first. The cache test works on the shared `AwardRankManager.Instance`, whose
 * page and list carry over from step to step, so the order of its calls matters.
 */
using static Vantak.EntityAwardRank;

namespace Vantak.Tests;

public sealed class RecordTests
{
    [Fact]
    public void AUserUpdateHoldsOnlyWhatChangedAndSavesOnlyWhatItHolds() => Sandbox.Run(() =>
    {
        var user = new RequestUserUpdate();
        // Repeating the held value returns false and also clears it, which is why the third call
        // counts as a change again and leaves 500 held.
        Assert.Equal([true, false, true], [user.ChangeCoinCount(500), user.ChangeCoinCount(500), user.ChangeCoinCount(500)]);
        // Order counts: 7, 3 differs from 3, 7. The repeat then clears the list, so `carIds` is
        // null below.
        Assert.Equal([true, true, false], [user.ChangeCarIDs([3, 7]), user.ChangeCarIDs([7, 3]), user.ChangeCarIDs([7, 3])]);
        Assert.Equal(
            [false, true, true, false], [user.ChangeName(null), user.ChangeName("Bo"), user.ChangeUserID(7), user.ChangeUserID(null)]);
        Assert.Equal((null, null), (user.id, user.carIds));

        OnlineSettings.UserID = 42;
        // A list that cannot be parsed. `user` holds no car ids, so `Save` leaves this text alone,
        // and `Load` turns it into null.
        KeyValueStore.SetString("OL_CARIDS", "1,x");
        user.ChangePaintIDs([3, -7, 12]);
        user.Save();
        // Filled in beforehand to show what `Load` does where nothing was saved: `sign` keeps its
        // value, `wealth` becomes null.
        var loaded = new RequestUserUpdate { sign = "kept", wealth = 9 };
        loaded.Load();

        Assert.Equal("3,-7,12", KeyValueStore.GetString("OL_PAINTIDS"));
        Assert.Equal([3, -7, 12], loaded.paintIds!);
        Assert.Equal(
            (42, "Bo", 500, "kept", null, null), (loaded.id, loaded.name, loaded.coinCount, loaded.sign, loaded.wealth, loaded.carIds));
    });

    [Fact]
    public void AnEventKnowsItsTimesTrackCostAndPrize() => Sandbox.Run(() =>
    {
        GeneralManagement.Instance.LoadGameUseData();
        TrackInfo track = TrackInfoData.GetData(9);
        // Track and class are given by `GID`, not by table id. A `begin` of 0 is the Unix epoch,
        // shown as 08:00, eight hours ahead of UTC.
        var known = new EntityAwardRank { begin = 0, trackId = track.GID, carLimitValue = ClassInfoData.GetData(6).GID };
        Assert.Equal(
            (new DateTime(1970, 1, 1, 8, 0, 0), track.TrackName, 6), (known.GetMatchBegin(), known.GetRoadName(), known.GetLimitClassId()));
        Assert.Equal(("", 0), (new EntityAwardRank().GetRoadName(), new EntityAwardRank().GetLimitTypeId()));

        // An absent `skillPoint` is not a zero one: only an explicit 0 makes the event free, or a
        // `costType` of 0, whatever the `costValue`.
        EntityAwardRank[] entries = [new(), new() { skillPoint = 0 }, new() { skillPoint = 3 }, new() { costType = 0, costValue = 5000 }];
        Assert.Equal([false, true, false, true], entries.Select(entry => entry.isMatchFree()));
        // The user's row counts as a prize when `awardType` is absent, but not when it is 0. Other
        // players' rows and null rows do not count.
        EntityAwardRankResult?[] rows = [new() { isUser = true }, new() { isUser = true, awardType = 0 }, new() { awardType = 1 }, null];
        Assert.Equal([true, false, false, false], rows.Select(row => new EntityAwardRank { awardList = [row] }.isUserHasAward()));

        SetUserN2oCount(17, 4);
        Assert.Equal((4, -1f, -1), (KeyValueStore.GetInt("17 writeN20Count"), GetUserRecode(17), GetUserCarGid(17)));
    });

    [Fact]
    public void TheCacheOpensAtAnUncollectedPrizeAndWrapsOnlyALongList() => Sandbox.Run(() =>
    {
        AwardRankManager cache = AwardRankManager.Instance;
        List<int> errors = [];
        // This one callback hears each of the later answers, so `errors` ends as 0, 5, 6.
        cache.GetAwardRank((_, _, error) => errors.Add(error));
        var won = new EntityAwardRank
        {
            matchId =
            17,
            state = 3,
            awardList = [new() { matchNo = 2, isUser = true }, new() { matchNo = 1, award = "Car" }]
        };
        List<EntityAwardRank> events = [new() { state = 0 }, new() { state = 1 }, won];
        cache.OnRequestCallback2(null, new ResponseAwardRankUpdate { matchQueryRsp = new() { matchList = events } }, 0);
        // The event at index 2 holds the user's uncollected prize. Its highest award comes from
        // the row with `matchNo` 1, though that row is second in the list. Once the prize is
        // flagged as written, the choice falls to index 1.
        Assert.Equal((2, "Car"), (cache.GetFitFirstIndex(), won.GetHightestAward()));
        won.SetMatchFlag(InterfaceEnum.writeAwardInfo, 1);
        Assert.Equal(1, cache.GetFitFirstIndex());

        // With three events, paging stops at the last: next at 2 stays at 2.
        Assert.Equal([0, 1, 2, 2], Turn(cache.PrewPage, cache.NextPage, cache.NextPage, cache.NextPage));
        // The cache holds this very list, so a fourth event counts at once and makes paging wrap:
        // 2 to 3, on to 0, and back to 3.
        events.Add(new());
        Assert.Equal([3, 0, 3], Turn(cache.NextPage, cache.NextPage, cache.PrewPage));

        // A failed refresh keeps the four events, whereas the failure through `OnRequestCallback1`
        // empties the list and still leaves it loaded.
        cache.OnRequestCallback2(null, null, 5);
        Assert.Equal(4, cache.GetEntityAwardRankNum());
        cache.OnRequestCallback1(null, "other", 6);
        Assert.Equal((0, true), (cache.GetEntityAwardRankNum(), AwardRankManager.IsLoaded));
        Assert.Equal([0, 5, 6], errors);

        int[] Turn(params Action[] turns) => Array.ConvertAll(turns, turn =>
        {
            turn();
            return cache.CurrentItem;
        });
    });

    [Fact]
    public void AServersOpponentsDriveByTheirPlaceInTheList() => Sandbox.Run(() =>
    {
        GeneralManagement.Instance.LoadGameUseData();
        CarInfo car = CarInfoData.GetData(5);
        var answer = new ResponseAIInfo
        {
            aiList = [.. Enumerable.Range(0, 7)
                .Select(i => new EntityAwardRankAIInfo { aiName = $"R{i}", carId = car.GID, crashCount = 3 * i })],
        };

        // Places 0, 1, 4 and 6 carry 0, 3, 12 and 18 crashes. Each text lists name, group,
        // compensation, rotation and rhythm.
        Assert.Equal(
            ["R0 2 0 10 Stale", "R1 2 0 9 Surpass", "R4 1 0 5 Lead", "R6 0 -1 5 Lead"],
            new[] { 0, 1, 4, 6 }.Select(answer.GetAIInfoMatchById)
                .Select(ai => $"{ai!.RoleInfo.Name} {ai.AIGroup} {ai.AICompensate} {ai.AIRotate} {ai.AIRhythmType}"));
        Assert.Same(car, answer.GetAIInfoMatchById(0)!.CarInfo);
        // `??` gives null only if both lookups do, so this covers the index before the first and
        // the one after the last.
        Assert.Null(answer.GetAIInfoMatchById(-1) ?? answer.GetAIInfoMatchById(7));
    });
}
