using Trovik.Rooms;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>
/// Everyone connected and every room, oldest first. One lock orders all requests, which settles races for a seat; nothing
/// waits while holding it.
/// </summary>
internal sealed class RoomDirectory(int maxUsers, TimeProvider time)
{
    private readonly Lock _gate = new();
    private readonly HashSet<Member> _members = [];
    private readonly Dictionary<string, Account> _accounts = [];
    private readonly List<HostedRoom> _rooms = [];

    /// <summary>One account cannot take the seats of others: beyond its own few it is refused, and they are let in.</summary>
    public bool Admit(Member member)
    {
        lock (_gate)
        {
            var account = _accounts.GetValueOrDefault(member.UserId);
            RoomEvent answer = account?.Seats >= RoomHosting.SeatsPerAccount ? new RoomEvent.SeatLimit()
                : _members.Count >= maxUsers || !_members.Add(member) ? new RoomEvent.ServerFull()
                : new RoomEvent.Welcome(member.UserId);
            if (answer is RoomEvent.Welcome)
            {
                ForgetIdleAccounts();
                _accounts[member.UserId] = account ??= new(new(RoomHosting.EntryBurst, RoomHosting.EntriesPerSecond, time));
                account.Seats++;
            }
            member.Send(answer);
            return answer is RoomEvent.Welcome;
        }
    }

    public void Dismiss(Member member)
    {
        lock (_gate)
        {
            Unseat(member);
            if (_members.Remove(member))
                _accounts[member.UserId].Seats--;
            member.EndEvents();
        }
    }

    public void Handle(Member member, RoomRequest request)
    {
        lock (_gate)
        {
            Apply(member, request);
            if (request.IsAnswered())
                member.Send(new RoomEvent.Handled());
        }
    }

    private void Apply(Member member, RoomRequest request)
    {
        // Entering is what tells the others of a room that someone came, and later went; leaving is never refused. The
        // allowance is the account's, or a stranger would take a fresh one with each new connection.
        var entering = request is RoomRequest.Create or RoomRequest.Join or RoomRequest.JoinRandom;
        if (entering && !_accounts[member.UserId].Entries.TryTake())
        {
            member.Send(request switch
            {
                RoomRequest.Create => new RoomEvent.CreateFailed(RoomError.TooFast),
                RoomRequest.Join => new RoomEvent.JoinFailed(RoomError.TooFast),
                _ => new RoomEvent.RandomJoinFailed(RoomError.TooFast),
            });
            return;
        }

        switch (request)
        {
            case RoomRequest.Introduce(var nickname, var properties) when member.Room is null:
                member.Nickname = string.Concat(nickname.Where(c => !char.IsControl(c)).Take(RoomProtocol.MaxNameLength));
                member.Properties = properties;
                break;
            case RoomRequest.Create(var name, var options):
                if (Create(member, name, options) is { } notCreated)
                    member.Send(new RoomEvent.CreateFailed(notCreated));
                break;
            case RoomRequest.Join(var name):
                if (Join(member, _rooms.Find(room => room.IsNamed(name, member))) is { } notJoined)
                    member.Send(new RoomEvent.JoinFailed(notJoined));
                break;
            case RoomRequest.JoinRandom search:
                if (JoinRandom(member, search) is { } notFound)
                    member.Send(new RoomEvent.RandomJoinFailed(notFound));
                break;
            case RoomRequest.Close:
                member.Room?.Close();
                break;
            case RoomRequest.Leave when member.Room is not null:
                Unseat(member);
                member.Send(new RoomEvent.Left());
                break;
            case RoomRequest.SetRoomProperties(var changes):
                member.Room?.Change(changes);
                break;
            case RoomRequest.SetPlayerProperties(var changes):
                member.Properties = member.Properties.With(changes);
                member.Room?.Tell(new RoomEvent.PlayerChanged(member.Number, changes));
                break;
            case RoomRequest.Call(var name, var arguments):
                member.Room?.Tell(new RoomEvent.Called(name, arguments), except: member);
                break;
        }
    }

    private RoomError? Create(Member member, string? name, RoomOptions options)
    {
        if (member.Room is not null || (name is not null && name != member.UserId))
            return RoomError.NotAllowed;

        // The owner's earlier room may linger, with a guest or a dead connection in it. The name passes to the new one.
        if (name is not null)
            _rooms.RemoveAll(room => room.IsNamed(name, member));

        var created = new HostedRoom(name ?? Guid.NewGuid().ToString(), member.Game, options);
        _rooms.Add(created);
        created.Add(member);
        return null;
    }

    private RoomError? JoinRandom(Member member, RoomRequest.JoinRandom search)
    {
        if (LobbyFilter.Parse(search.Filter) is not { } filter)
            return RoomError.BadFilter;
        var offered = _rooms.FindAll(room => room.IsOffered(search.Lobby, filter, member));
        var choice = search.Order == JoinOrder.FillFirst ? 0 : Random.Shared.Next(offered.Count);
        return Join(member, offered.ElementAtOrDefault(choice));
    }

    private static RoomError? Join(Member member, HostedRoom? room)
    {
        if (room is null)
            return RoomError.NotFound;
        var refusal = member.Room is null ? room.Refusal(member) : RoomError.NotAllowed;
        if (refusal is null)
            room.Add(member);
        return refusal;
    }

    /// <summary>An account without connections whose allowance has come back in full is no different from a new one.</summary>
    private void ForgetIdleAccounts()
    {
        foreach (var (userId, account) in _accounts)
        {
            if (account is { Seats: 0, Entries.IsFull: true })
                _accounts.Remove(userId);
        }
    }

    private void Unseat(Member member)
    {
        if (member.Room is not { } room)
            return;
        room.Remove(member);
        if (room.IsEmpty)
            _rooms.Remove(room);
    }

    /// <summary>A player's connections, and the rooms that they may still enter. It outlasts them.</summary>
    private sealed class Account(Allowance entries)
    {
        public int Seats { get; set; }

        public Allowance Entries => entries;
    }
}
