/*
 * Plays whole online matches between the running game and a bare client, over lines a test can cut
 * or slow. Each test builds a `Lobby` inside `Sandbox.Run`, which restarts the game, so stored
 * values and searches come after it. From there `Search` or `MeetPeer` starts the match, and
 * `lobby.Until` runs the frames and dispatches the peer's messages while it waits; nothing moves
 * between waits unless a test runs frames itself. `MeetPeer` returns in the countdown, so tests
 * that need a moving race wait for `RaceStatus.Racing` first.
 */
using Vantak.Rooms;
using static Vantak.Tests.Lobby;

namespace Vantak.Tests;

[Collection(RealTimeCollection.Name)]
public sealed class MatchTests
{
    private static GeneralManagement Game => GeneralManagement.Instance;

    [Fact]
    public void ACancelledSearchIsOverSoThatTheNextOneMeetsItsPeerAndARoomWithAnUnknownLevelIsLeft() => Sandbox.Run(() =>
    {
        using var lobby = new Lobby();
        Search(tier: 0);
        lobby.Until(() => RoomLink.Instance.Client.IsConnectedAndReady);
        Stage.PressEscape();
        lobby.Until(() => !LayerOnlineSearchingPresenter.Instance.IsVisible && !RoomLink.Instance.Client.IsConnected);
        Assert.Equal((UIConstant.SCENE_ROOT, 0), (Scene.Name, lobby.RoomCount));

        // `C2` matches the tier searched for below, so the game picks this room, and `C1` names a
        // level that does not exist. `C1` is not among the lobby keys.
        var options = new RoomOptions { Properties = new() { ["C0"] = "IDLE", ["C1"] = 9999, ["C2"] = 2 }, LobbyKeys = ["C0", "C2"] };
        lobby.Peer.CreateRoom("", Network.LobbyName, options);
        lobby.Until(() => lobby.Peer.CurrentRoom is not null);
        LayerGaragePresenter.Instance.HidePanel();
        Search(tier: 2);
        LayerOnlineSearching searching = LayerOnlineSearchingPresenter.Instance.ViewComponent;
        // Of the four tier modules, 0 to 3, just the one for the searched tier may show.
        Assert.Equal([2], Enumerable.Range(0, 4).Where(tier => searching.GetModule("moduleOnlineMode" + tier).IsVisible()));
        lobby.Until(() => Shows("Join the game error."));

        Search(tier: 1);
        lobby.Until(() => Network.RaceLoaded);
        // One room is the peer's own, still open for tier 2, and the other is the game's new one
        // for tier 1. Cancelling must remove only the latter, which brings the count back to 1.
        Assert.Equal(2, lobby.RoomCount);
        LayerOnlineMatchingPresenter.Instance.DoMatchCanel();
        lobby.Until(() => Scene.Name == UIConstant.SCENE_ROOT && lobby.RoomCount == 1);
        Assert.False(Network.RaceLoaded);

        // The next search is a race of its own.
        lobby.Peer.LeaveRoom();
        // `MeetPeer` takes a `CurrentRoom` that is not null as proof of its join, so the old room
        // has to be gone before it is called.
        lobby.Until(() => lobby.Peer.CurrentRoom is null);
        lobby.MeetPeer([], tier: 1);
    });

    [Fact]
    public void TheIdIsMadeWithASecretThatOnlyTheServiceHearsAndAnIdKeptWithoutOneIsMadeAnew() => Sandbox.Run(() =>
    {
        const string KeptFromBefore = "6f1c2a3e-0d4b-4c5e-9f60-7a8b9c0d1e2f-Ab3dE9";
        using var lobby = new Lobby();
        List<string> logged = [];
        Log.Written += (_, line) => logged.Add(line);
        // Only the id is stored, without a secret, and before the search that connects, so
        // connecting has to replace it.
        KeyValueStore.SetString(NetworkCockpit.UuidKey, KeptFromBefore);

        Search(tier: 0);
        lobby.Until(() => RoomLink.Instance.Client.IsConnectedAndReady);

        (string id, string secret) = (Network.UserId, KeyValueStore.GetString(NetworkCockpit.SecretKey));
        // The kept id has this form too, so the pattern alone would not show that a new one was
        // made; the next assertion does.
        Assert.Matches("^[0-9a-f-]{36}-[0-9a-zA-Z]{6}$", id);
        Assert.True(id != KeptFromBefore && Identity.Owns(id, secret) && id == Network.UUID);
        Assert.DoesNotContain(logged, line => line.Contains(secret, StringComparison.Ordinal));
        // Shows that log lines were really being collected, without which the check for the secret
        // would pass on an empty list.
        Assert.Contains(logged, line => line.StartsWith("NetworkCockpit:", StringComparison.Ordinal));
    });

    [Fact]
    public void APeerWithBadValuesIsRacedAndWhoeverTheServiceHeardFirstWins() => Sandbox.Run(() =>
    {
        // The markup must reach the screen as plain characters: the drop-out message is later
        // compared with this exact name.
        const string Name = "</color><size=900>Bo";
        using var lobby = new Lobby(Name);
        // A drift level is selected beforehand to show that the match does not take over its mode,
        // and that the selection is back once the player has quit.
        int driftLevel = Enumerable.Range(1, 100).First(id => LevelInfoData.GetData(id).RaceType.Id == ModeInfoData.RACE_DRIFT);
        Game.SetSelectedLevelInfo(driftLevel);
        // Ids out of range and a text where a number belongs; the opponent's car must fall back to
        // id 0.
        lobby.MeetPeer(new() { ["CARID"] = 99, ["PAINTID"] = "red", ["WHEELID"] = -5, ["HEADID"] = 1000, ["SPEED"] = 7 }, tier: 1);
        Assert.Equal((0, false), (Race.cars.Single(car => car is KZCar_Online).vehicleInfo.carId, Game.IsDriftMode));
        int coins = Game.GetCoinCount();

        lobby.Until(() => Race.Status == RaceStatus.Racing);
        // Two broken messages: one with two values of the wrong types instead of the four a car
        // sends, then one with the right shape, whose vectors are so near the limit of a float
        // that squaring them overflows and whose quaternion is all zeros, which is no rotation.
        lobby.Peer.Stream(lobby.PeerCar, [1, true]);
        lobby.Peer.Stream(lobby.PeerCar, [new Vector3(3e38f), new Vector3(3e38f), new Vector3(3e38f), default(Quaternion)]);
        lobby.Until(() => Race.racer.totalTime > 2);
        lobby.Peer.SetPlayerProperties(new() { ["FINISH"] = 1, ["TIME"] = 61f });
        // The peer's finish goes out on its own undelayed line, while the game's is held up for
        // 300 ms. The game therefore finishes without knowing it has lost. Its time of little over
        // 2 s beats the peer's 61 s, so "Defeat" proves that arrival decides, not the time.
        lobby.Line.Delay = TimeSpan.FromMilliseconds(300);
        Race.racer.OnLapChanged(RaceManager.levelConfig.circles);
        Assert.True(LayerOnlineFinishPresenter.Instance.IsVisible);

        lobby.Until(() => Shows("Defeat"));
        lobby.Until(() => lobby.Peer.CurrentRoom!.Properties["C0"] is 4);
        // `coins` was read in the countdown, so both the 1000 taken and the 400 paid fall after
        // it: 600 fewer in all.
        Assert.Equal(coins - 1000 + 400, Game.GetCoinCount());
        lobby.Peer.LeaveRoom();
        lobby.Until(() => Shows($"{Name} drop out of the game."));
        LayerOnlineResultPresenter.Instance.OnQuit();
        lobby.Until(() => Scene.Name == UIConstant.SCENE_ROOT);
        Assert.Equal(driftLevel, Game.GetCurrentLevelInfo().Id);
    });

    [Fact]
    public void ARejoinerGoesOnWhereTheyWereUnlessTheRaceWasDecidedMeanwhile() => Sandbox.Run(() =>
    {
        using var lobby = new Lobby();
        lobby.MeetPeer([], tier: 1);
        lobby.Until(() => Race.racer.PassDistance > 100);
        (RaceManager race, KZCar before, int coins) = (Race, Race.racer, Game.GetCoinCount());
        before.register.laps[0].n2oFireCount = 3;
        // The assignment inside the call puts the car on its second lap, index 1, and reports the
        // change. With the three boosts noted on lap 0, this gives the rejoin something to
        // restore.
        before.OnLapChanged(before.WayAwareness.currentLap = 1);

        lobby.Drop();
        float droppedAt = Clock.RealTime;
        lobby.Line.Loss = 0;
        // A rejoin builds a new car, while the `RaceManager` stays the same object.
        lobby.Until(() => race.racer != before);

        KZCar after = race.racer;
        Assert.Same(race, Race);
        // The race clock runs on during the absence: a car at 12 s that is away for 5 s comes back
        // at 17 s. Its place on the track does not advance, as the distance checks below show.
        Assert.Equal(before.totalTime + Clock.RealTime - droppedAt, after.totalTime, tolerance: 0.05f);
        Assert.Equal((1, 3), (after.currentLap, after.register.TotalN2OFireCount));
        Assert.Equal(before.PassDistance, after.PassDistance, tolerance: 3f);
        Assert.InRange(Vector3.Distance(before.Transform.Position, after.Transform.Position), 0, 3);
        Assert.Same(race.raceway.FindSection(after.WayAwareness.lapDistance), after.WayAwareness.current);
        lobby.Until(() => !Network.IsReJoin && after.PassDistance > before.PassDistance + 50);
        // Coming back costs no second bet, and the replaced car no longer counts as alive.
        Assert.Equal((coins, 2), (Game.GetCoinCount(), race.cars.Count(car => car.IsAlive())));
        Assert.True(Shows(Game.CurrentLapUI(2)));

        lobby.Drop();
        // The match is decided only after the service has made the peer master and while the game
        // is still cut off, so the game can learn of it only on its return.
        lobby.Until(() => lobby.Peer.CurrentRoom!.IsMasterClient);
        lobby.Peer.SetRoomProperties(new() { ["C0"] = 4 });
        lobby.Line.Loss = 0;
        lobby.Until(() => Shows("The match has completed."));
    });

    [Fact]
    public void APeerWhoDropsAndComesBackIsNoDropOutAndRacesOn() => Sandbox.Run(() =>
    {
        using var lobby = new Lobby();
        lobby.MeetPeer([]);
        lobby.Until(() => Race.Status == RaceStatus.Racing);
        RoomPlayer peer = RoomCockpit.Instance.CurrentRoom!.Others.Single();
        string room = lobby.Peer.CurrentRoom!.Name;
        bool toldOfADropOut = false;

        lobby.PeerLine.Loss = 1;
        // Both ends must have noticed: the game sees the peer as inactive, and the peer's client
        // has lost its room. Reconnecting earlier would not test a return.
        lobby.Until(() => Watched(peer.IsInactive && lobby.Peer.CurrentRoom is null));
        lobby.PeerLine.Loss = 0;
        lobby.ConnectPeer();
        lobby.Peer.RejoinRoom(room);
        lobby.Until(() => Watched(lobby.Peer.CurrentRoom is not null && !peer.IsInactive));
        // Ten more game seconds, so that a late drop-out message would still be caught.
        float until = Clock.RealTime + 10;
        lobby.Until(() => Watched(Clock.RealTime > until));

        Assert.False(toldOfADropOut);
        Assert.Equal((RaceStatus.Racing, 2), (Race.Status, Race.cars.Count(car => car.IsAlive())));
        Assert.Same(peer, RoomCockpit.Instance.CurrentRoom!.Others.Single());

        // `Until` evaluates its condition before each frame, so this also catches a message that
        // shows only briefly and is gone by the end.
        bool Watched(bool condition)
        {
            toldOfADropOut |= Shows("Bo drop out of the game.");
            return condition;
        }
    });

    /// <summary>With nobody left in it, the room still keeps the seat of the player who is on the way back.</summary>
    [Fact]
    public void ARejoinerFindsTheRoomThoughTheOtherLeftMeanwhileAndIsToldOfIt() => Sandbox.Run(() =>
    {
        using var lobby = new Lobby();
        lobby.MeetPeer([]);
        lobby.Until(() => Race.Status == RaceStatus.Racing);

        lobby.Drop();
        lobby.Peer.LeaveRoom();
        lobby.Until(() => lobby.Peer.CurrentRoom is null);
        // The line comes back only after the peer has left, so the game must hear of the departure
        // on its return.
        lobby.Line.Loss = 0;
        lobby.Until(() => Shows("Bo drop out of the game."));
        lobby.Until(() => !Network.IsReJoin && Race.Status == RaceStatus.Racing);

        Assert.Equal(1, Race.cars.Count(car => car.IsAlive()));
        Assert.Equal(1, lobby.RoomCount);
    });

    [Fact]
    public void TheCountdownWaitsForASlowPeerAndADropInItGoesStraightToTheMenusAndCostsNothing() => Sandbox.Run(() =>
    {
        using var lobby = new Lobby();
        lobby.MeetPeer([], secondsLate: 8);
        lobby.Line.Loss = 1;

        // Without frames, so that the countdown cannot end first.
        RoomClient client = RoomLink.Instance.Client;
        // Dispatching the client directly lets it time out while the countdown stands still. The
        // single frame afterwards lets the game react.
        bool noticed = SpinWait.SpinUntil(
            () =>
            {
                client.Dispatch();
                return client.CurrentRoom is null;
            },
            TimeSpan.FromMinutes(1));
        Assert.True(noticed, "The game's client did not notice that its line was cut.");
        Sandbox.Frames(1);

        Assert.Equal((UIConstant.SCENE_ROOT, false, 3), (Scene.Name, Network.IsReJoin, Game.FreeBet(0)));
    });

    [Fact]
    public void TheOtherCarMovesSmoothlyThoughItsMessagesAreLateAndSomeAreLost() => Sandbox.Run(() =>
    {
        const float Speed = 50;
        const float Lag = 0.15f;
        const int FramesPerMessage = 6;
        using var lobby = new Lobby();
        lobby.MeetPeer([]);
        lobby.Until(() => Race.Status == RaceStatus.Racing);
        KZCar other = Race.cars.Single(car => car is KZCar_Online);
        Tracker tracker = other.SceneObject.Add<Tracker>();
        // A fixed seed loses the same messages on each run.
        var chance = new Random(1);
        for (int message = 0; message < 150; message++)
        {
            // Starts 100 m along the track and advances by the distance covered between two
            // messages at 50 m/s.
            float metres = 100 + (message * Speed / RoomLink.SerializationRate);
            Vector3 way = Place(metres) - Place(metres - (Speed / RoomLink.SerializationRate));
            var stream = new RoomStream([Place(metres), way, way * RoomLink.SerializationRate, Quaternion.LookRotation(way)]);
            // About one message in twenty is lost, but its frames still run, so the car has to
            // bridge the gap.
            if (chance.NextDouble() >= 0.05)
            {
                // Handed straight to the view, stamped 0.15 s in the past. At 50 m/s that is 7.5 m
                // of travel, half of the 15 m allowed below.
                other.Get<CarTransformView>()!.OnSerializeStream(stream, RoomLink.Instance.Client.ServerTime - Lag);
            }

            Sandbox.Frames(FramesPerMessage);
            Assert.InRange(Vector3.Distance(other.Transform.Position, Place(metres)), 0, 15);
        }

        // Pairs each drawn position with the next to get a speed per frame. The first 60 frames,
        // ten messages' worth, are left out while the car settles. The rest must stay between 30
        // and 80 m/s, so neither a stall nor a jump passes.
        float[] speeds = [.. tracker.Drawn.Skip(60).Zip(tracker.Drawn.Skip(61), (a, b) => Vector3.Distance(a, b) / Sandbox.FrameSeconds)];
        Assert.True(speeds.Min() > 0.6f * Speed && speeds.Max() < 1.6f * Speed, $"From {speeds.Min()} to {speeds.Max()} m/s.");

        static Vector3 Place(float metres)
        {
            var place = new KZSectionPositionInfo();
            Race.raceway.FindSection(metres, place);
            return place.position;
        }
    });

    private sealed class Tracker : Component
    {
        public List<Vector3> Drawn { get; } = [];

        protected override void OnLateFrame() => Drawn.Add(Transform.Position);
    }
}
