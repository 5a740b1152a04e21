/*
 * Turns what arrives from the server into changes of the client's state and calls to its
 * listeners. Receive queues packets, and Dispatch later runs the queue, where Apply handles
 * connection and lobby packets and hands the others to ApplyInRoom while there is a room. The
 * cases change the state before they tell the listeners, who can therefore read the new values.
 * End queues the disconnect behind the packets received before it, so these are still reported
 * first.
 */
using System.Numerics;

namespace Vantak.Rooms;

public sealed partial class RoomClient
{
    private readonly Queue<Action> reports = new();

    /// <summary>Delivers what has arrived, in order. Call it once a frame.</summary>
    public void Dispatch()
    {
        DialIfLookedUp();
        net?.PollEvents();
        AskForTimeIfDue();
        // The hold is tested again before each report, since a report may itself bring one about;
        // what is left stays queued in order.
        while (!IsHeld && reports.TryDequeue(out Action? report))
        {
            report();
        }
    }

    /// <summary>
    /// Goes through a copy of the list, so a listener may add or remove listeners during the call;
    /// the change counts from the next report.
    /// </summary>
    private void Tell(Action<IRoomListener> report) => Array.ForEach([.. Listeners], report);

    /// <summary>
    /// A time answer is used at once, even during a hold. Stream packets that come in during a hold
    /// are dropped instead of queued, while other packets wait. After End has cleared the peer,
    /// nothing more is queued.
    /// </summary>
    private void Receive(Packet? packet)
    {
        if (packet is { Op: Op.Time, Items: [int askedAt, int serverMilliseconds] })
        {
            TakeReading(askedAt, serverMilliseconds);
        }
        else if (packet is not null && peer is not null && !(IsHeld && packet.Op == Op.Stream))
        {
            reports.Enqueue(() => Apply(packet));
        }
    }

    private void End(DisconnectCause cause)
    {
        // Only the first call for a connection gets past this, so its end is reported once.
        if (net is not { } closing)
        {
            return;
        }

        (net, peer, lookup) = (null, null, null);
        IsEstablished = IsConnectedAndReady = false;
        // The fields are cleared before this, so a call that comes back into End from here returns
        // at the guard.
        closing.Stop(sendDisconnectMessages: cause == DisconnectCause.OwnRequest);
        reports.Enqueue(() =>
        {
            // Read before ForgetRoom, which clears both the room and the leaving flag. A
            // disconnect by own request, with no leave under way, reports no OnLeftRoom.
            bool reportsLeave = CurrentRoom is not null && (leaving || cause != DisconnectCause.OwnRequest);
            (IsConnected, IsConnectedAndReady) = (false, false);
            // Readiness is cleared a second time above, because a Hello still queued ahead of this
            // report would have set it again.
            ForgetRoom();
            Tell(listener => listener.OnDisconnected(cause));
            if (reportsLeave)
            {
                Tell(listener => listener.OnLeftRoom());
            }
        });
    }

    /// <summary>
    /// A packet is matched by its code and by the number and types of its items; one that fits no
    /// case is ignored. The same code can mean success or failure: Create with no items succeeded,
    /// with a code and a message it failed.
    /// </summary>
    private void Apply(Packet packet)
    {
        switch (packet.Op, packet.Items)
        {
            case (Op.Hello, []):
                IsConnectedAndReady = true;
                Tell(listener => listener.OnConnectedToMaster());
                break;
            case (Op.List, var entries):
                RoomInfo[] rooms = [.. entries.Select(ReadEntry).OfType<RoomInfo>()];
                Tell(listener => listener.OnRoomListUpdate(rooms));
                break;
            case (Op.Create, []):
                Tell(listener => listener.OnCreatedRoom());
                break;
            case (Op.Create, [int code, string message]):
                Tell(listener => listener.OnCreateRoomFailed((RoomError)code, message));
                break;
            case (Op.Join, [int code, string message]):
                Tell(listener => listener.OnJoinRoomFailed((RoomError)code, message));
                break;
            case (Op.Join, [
                string name, int actor, string token, int master, int size, string scene, PropertyTable table,
                object[] players, object[] objects]):
                lastSeat = (name, token);
                Enter(new Room(name, table, size) { MasterActor = master }, actor, players, scene, objects);
                break;
            case var _ when CurrentRoom is { } room:
                ApplyInRoom(room, packet);
                break;
        }

        static RoomInfo? ReadEntry(object entry) => entry is object[] and [string name, PropertyTable table, int count, int size]
            ? new RoomInfo(name, table, size) { PlayerCount = count }
            : null;
    }

    private void ApplyInRoom(Room room, Packet packet)
    {
        switch (packet.Op, packet.Items)
        {
            case (Op.Leave, []):
                ForgetRoom();
                Tell(listener => listener.OnLeftRoom());
                break;
            case (Op.PlayerEntered, _) when Seat(room, packet.Items, localActor: 0) is { } player:
                Tell(listener => listener.OnPlayerEnteredRoom(player));
                break;
            // The local player is excluded here: its own exit comes through Leave or End. The new
            // master is set before Unseat, so listeners already see it in OnPlayerLeftRoom.
            case (Op.PlayerLeft, [int actor, bool seatKept, int master]) when room.PlayerOf(actor) is { IsLocal: false } player:
                room.MasterActor = master;
                Unseat(room, player, seatKept);
                break;
            case (Op.RoomProperties, [PropertyTable changes]):
                room.Properties.Apply(changes);
                Tell(listener => listener.OnRoomPropertiesUpdate(changes));
                break;
            case (Op.PlayerProperties, [int actor, PropertyTable changes]) when room.PlayerOf(actor) is { } player:
                player.Properties.Apply(changes);
                // Counts property writes to tell old streams from new: once this goes from 3 to 4,
                // a stream stamped 3 is refused below.
                player.Writes++;
                Tell(listener => listener.OnPlayerPropertiesUpdate(player, changes));
                break;
            case (Op.Event, [int code]):
                Tell(listener => listener.OnEvent(code));
                break;
            case (Op.LoadScene, [string scene]):
                Tell(listener => listener.OnSceneRequested(scene));
                break;
            // The owner's actor number is the id divided by IdsPerActor, rounded down; an object
            // whose owner has no seat is ignored.
            case (Op.Instantiate, [int id, string template, Vector3 position, Quaternion rotation])
                when room.PlayerOf(id / Protocol.IdsPerActor) is { } owner:
                RoomObject created = room.ObjectsById[id] = new RoomObject(id, owner, template, position, rotation);
                Tell(listener => listener.OnObjectCreated(created));
                break;
            case (Op.Destroy, [int id]):
                ForgetObjects(room, candidate => candidate.Id == id);
                break;
            case (Op.Stream, [int id, int writes, int sentAt, object[] values])
                when room.ObjectsById.TryGetValue(id, out RoomObject? source) && writes >= source.Owner.Writes
                    && !(sentAt < source.LastStreamAt):
                source.LastStreamAt = sentAt;
                // Milliseconds become seconds: 12500 is passed on as 12.5.
                Tell(listener => listener.OnStream(source, values, sentAt / 1000.0));
                break;
        }
    }

    private void Enter(Room room, int actor, object[] players, string scene, object[] objects)
    {
        Array.ForEach(players, player => Seat(room, player, actor));
        // Without a seat for the local player the room is not entered, and OnJoinedRoom is not
        // told.
        if (room.PlayerOf(actor) is not { } local)
        {
            return;
        }

        (CurrentRoom, ownWrites) = (room, local.Writes);

        // They go to the front of the queue as reports of their own, so that loading the scene can hold back the objects.
        IEnumerable<Packet> catchUp = objects.OfType<object[]>().Select(made => new Packet(Op.Instantiate, made));
        // Packets that arrived after the join may concern objects listed in it, so they must run
        // after the catch-up. A queued stream for object 7 ends up behind LoadScene and the
        // Instantiate of 7.
        Action[] later = [.. reports];
        reports.Clear();
        foreach (Packet packet in scene.Length > 0 && !local.HasRejoined ? catchUp.Prepend(new Packet(Op.LoadScene, scene)) : catchUp)
        {
            reports.Enqueue(() => Apply(packet));
        }

        Array.ForEach(later, reports.Enqueue);
        Tell(listener => listener.OnJoinedRoom());
    }

    /// <summary>A player who comes back is the same object as before the drop.</summary>
    private static RoomPlayer? Seat(Room room, object description, int localActor)
    {
        if (description is not (object[] and [
            int actor, int number, string userId, string nickName, bool inactive, bool rejoined, int writes, PropertyTable table]))
        {
            return null;
        }

        // IsLocal and the names are set only when the seat is new; a returning player keeps them
        // and has the rest refreshed.
        if (room.PlayerOf(actor) is not { } player)
        {
            player = new RoomPlayer
            {
                ActorNumber =
                actor,
                PlayerNumber = number,
                UserId = userId,
                NickName = PlayerName.Clean(nickName),
                IsLocal = actor == localActor
            };
            room.Members.Add(player);
        }

        (player.IsInactive, player.HasRejoined, player.Writes) = (inactive, rejoined, writes);
        player.Properties.Apply(table);
        return player;
    }

    /// <summary>
    /// A kept seat leaves the player and its objects in the room. Otherwise both are removed, and
    /// the objects are reported destroyed before the player is reported gone.
    /// </summary>
    private void Unseat(Room room, RoomPlayer player, bool seatKept)
    {
        player.IsInactive = seatKept;
        if (!seatKept)
        {
            room.Members.Remove(player);
            ForgetObjects(room, candidate => candidate.Owner == player);
        }

        Tell(listener => listener.OnPlayerLeftRoom(player));
    }

    private void ForgetRoom()
    {
        if (CurrentRoom is { } room)
        {
            // CurrentRoom is still set while these reports go out, and is cleared after them.
            ForgetObjects(room, _ => true);
        }

        (CurrentRoom, leaving) = (null, false);
    }

    private void ForgetObjects(Room room, Func<RoomObject, bool> doomed)
    {
        // The list is copied first, so neither the removals nor a listener's response disturbs the
        // loop.
        foreach (RoomObject gone in room.Objects.Where(doomed).ToList())
        {
            room.ObjectsById.Remove(gone.Id);
            Tell(listener => listener.OnObjectDestroyed(gone));
        }
    }
}
