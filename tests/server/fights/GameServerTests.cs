/*
 * Plays dungeon fights through the game port and compares what clients are told with the server's
 * fight in memory and its stored record. InDungeon makes a player with a dungeon, Connect hosts
 * the fights if need be and joins a Link to the server through a pair of memory sockets, and the
 * test then sends packages and reads the answers. Time stands still unless a test advances Clock;
 * Settle does so until the fight has no step left, and needs the player to have entered. One test
 * uses real sockets and the system clock instead. Others damage or lock the database file to see
 * what is refused and logged.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nuvrek.Core;
using Nuvrek.Core.Entities;
using Nuvrek.Network.Sockets;
using Nuvrek.Tcp.Zarn;
using Velmoran.Game.Network.Binary.Packages.Interaces;
using Velmoran.Server.Hosting;
using Velmoran.Tests.Server.Backend;
using Velmoran.Tests.Support;

namespace Velmoran.Tests.Server.Fights;

public sealed class GameServerTests : BackendTest
{
    /// <summary>
    /// How far Settle moves the clock at a time. Its limit of 1000 ticks thus allows a fight 100 s
    /// of the test's time to come to rest.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// xUnit creates the class anew for each test, so a listener serves one test, including the
    /// servers that are started one after another within it.
    /// </summary>
    private readonly Listener listener = new();

    [Fact]
    public void Player_enters_moves_loses_the_link_and_comes_back_over_tcp()
    {
        // Real sockets deliver in real time, so the server here runs on the system clock and not
        // on the one the tests advance by hand.
        using var host = ServerHost.Start(Options with { Clock = TimeProvider.System });
        var me = Visitor.OverHttp(host.Url).SignUp();
        me.Enter();
        var address = me.Call(me.Api.GetGameServer(me.Key));

        using var first = Dial();
        var room = first.Enter(me.Auth);
        first.Next<FightNextPlayer>();
        var move = first.Ask<FightMoveResult>(Walk(me, (1, 0)));
        // The link is cut right after the answer to the move, with no pause for the server to
        // catch up. The second link must find the same room with the hero on (1, 0).
        first.Disconnect();

        using var second = Dial();
        var again = second.Enter(me.Auth);

        Assert.Null(move.ErrorCode);
        Assert.Matches("^[0-9a-f]{32}$", room.Id);
        Assert.Equal((room.Id, new Spot(1, 0)), (again.Id, Spot.Of(again.PlayerActors[0].Cell)));
        Assert.Equal(20, Assert.Single(again.PlayerActors[0].Treasures).Count);
        Assert.Equal("book_tutorial", Assert.Single(again.VisibleTreasures).Alias);
        Assert.Equal(me.Auth.PlayerId, second.Next<FightNextPlayer>().PlayerId);

        // The link is put around the socket before the socket connects, so that it is in place
        // when the server's first package arrives.
        Link Dial()
        {
            var socket = new ZarnClient();
            var link = new Link(socket);
            socket.Connect(new NetworkAddress { Host = address.IpAddress, Port = address.Port });
            return link;
        }
    }

    /// <summary>
    /// Each pass of the loop is one life of the server: enter, make up to three requests, stop. The
    /// fight goes on from what was stored, and the loop ends when the last package told is the one
    /// that completes the dungeon.
    /// </summary>
    [Fact]
    public void Dungeon_is_played_across_restarts_with_one_answer_to_each_request_and_paid_out()
    {
        var me = InDungeon();
        // Holds the fight as a client would know it from the packages alone. Comparing it with the
        // server's state after each step shows any change that was made but not told.
        var mirror = new Mirror();
        var packages = new List<AbstractPackage>();

        while (packages.LastOrDefault() is not DungeonCompletePackage)
        {
            using var link = Connect();
            mirror.Follow(link.Enter(me.Auth));
            Follow(Settle(link, me));
            for (var i = 0; i < 3 && !FightOf(me).State.IsOver; i++)
            {
                var request = Tactician.NextRequest(FightOf(me).State);
                link.Send(request);
                var news = Settle(link, me);
                var answered = news.Select(package => package.RequestPackageId).OfType<string>();
                // Packages that no request caused carry no request id and are dropped by OfType.
                // What remains must be exactly one answer with the id of this request, or none for
                // a skip.
                Assert.Equal(request is FightSkip ? [] : [request.PackageId!], answered);
                Follow(news);
            }

            Stop();
        }

        var payout = me.Leave();
        Assert.Equal((20, 1), (payout.Player.Coins, payout.Player.Wins));
        Assert.Equal("book_tutorial", Assert.Single(payout.Player.TempChests).Alias);

        void Follow(List<AbstractPackage> news)
        {
            packages.AddRange(news);
            news.ForEach(mirror.Follow);
            mirror.AssertMatches(FightOf(me).State);
        }
    }

    [Fact]
    public void Player_is_answered_at_once_and_the_next_room_waits_for_the_walk_to_be_shown()
    {
        var me = InDungeon();
        using var link = Connect();
        link.Enter(me.Auth);
        Settle(link, me);

        link.Ask<FightMoveResult>(Walk(me, (1, 0), (1, 1), (2, 1)));
        // Three cells at 0.7 s each: after 2.1 s there is still no news, and the next room is told
        // only in the further time that Settle lets pass.
        Clock.Advance(3 * TimeSpan.FromSeconds(0.7));
        Assert.Empty(link.News());

        Assert.Equal([typeof(NextRoomPackage), typeof(FightNextPlayer)], Settle(link, me).Select(package => package.GetType()));
    }

    /// <summary>
    /// In numbers: the turn starts with 24 s, 20 of them pass, and the move adds 6, which leaves
    /// 10. After 11 s more the server still says nothing, though a client's timer has run out;
    /// after 13 s the turn has passed on.
    /// </summary>
    [Fact]
    public void Turn_timer_grows_with_each_action_and_ends_the_turn_only_after_the_clients_would_have()
    {
        var me = InDungeon("arena_1");
        using var link = Connect();
        link.Enter(me.Auth);
        Assert.Equal(24, Settle(link, me).OfType<FightNextPlayer>().Single().SecondsLeft);

        Clock.Advance(TimeSpan.FromSeconds(20));
        var state = FightOf(me).State;
        // Any free neighbour of the party will do. Asking the room for one keeps the test from
        // relying on the layout of this arena.
        var step = state.Room.Adjoining(state.Party.Spot).First();
        link.Ask<FightMoveResult>(Walk(me, (step.X, step.Y)));
        Assert.Equal(24 - 20 + 6, link.Next<FightTurnTimeLeft>().SecondsLeft);

        Clock.Advance(TimeSpan.FromSeconds(11));
        Assert.Empty(link.News());

        Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.StartsWith("ai.gamer.", link.Next<FightNextPlayer>().PlayerId, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the first case the player stays connected in the tutorial arena, in the second the link
    /// is cut in an ordinary one. Five minutes are many times the 24 s of a turn, so a running
    /// timer would have changed the stored fight.
    /// </summary>
    [Theory]
    [InlineData("arena_tutorial", true)]
    [InlineData("arena_1", false)]
    public void Fight_waits_when_the_timer_is_the_clients_or_nobody_is_connected(string arena, bool staysConnected)
    {
        var me = InDungeon(arena);
        using var link = Connect();
        link.Enter(me.Auth);
        Settle(link, me);
        var saved = Saved(me);

        if (!staysConnected)
            link.Disconnect();
        Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(saved, Saved(me));
    }

    [Fact]
    public void Strangers_and_garbage_are_refused_and_disturb_nobody()
    {
        var (me, other) = (InDungeon(), NewPlayer());
        using var mine = Connect();
        mine.Enter(me.Auth);
        Settle(mine, me);
        var saved = Saved(me);

        // The questions follow the stages of a link. Before signing in, requests get
        // ServerAuthRequired; a sign-in with no fields, or with one player's login and another's
        // id, is an error. After a proper sign-in the stranger still has no dungeon to enter and
        // may not move another player's hero.
        using var stranger = Connect();
        stranger.Next<ServerWelcome>();
        stranger.Ask<ServerAuthRequired>(new FindOrCreateDungeonPackage());
        stranger.Ask<ServerAuthRequired>(Walk(me, (1, 0)));
        stranger.Ask<ServerError>(new AuthenticatePackage());
        stranger.Ask<ServerError>(new AuthenticatePackage { Login = me.Auth.Login, AuthId = other.Auth.Id });
        stranger.Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = other.Auth.Login, AuthId = other.Auth.Id });
        stranger.Ask<ServerError>(new FindOrCreateDungeonPackage());
        stranger.Ask<ServerError>(Walk(me, (1, 0)));
        // The stranger connected last, so Newest is its socket, and the bytes, which are no frame
        // at all, reach the server as if they had come from that link.
        listener.Newest!.Receive("GET / HTTP/1.1\r\n\r\n"u8.ToArray());

        // Nothing the stranger did may show in the stored fight or on the player's own link, and
        // the player's next move must go through.
        Assert.Equal(saved, Saved(me));
        Assert.Empty(mine.News());
        Assert.Null(mine.Ask<FightMoveResult>(Walk(me, (1, 0))).ErrorCode);
    }

    /// <summary>
    /// The fields are written as raw JSON because a package object could not hold many of these
    /// values, such as an object where a list belongs, a number too large for its type, or text in
    /// place of a number.
    /// </summary>
    [Fact]
    public void Every_malformed_fight_request_is_answered_or_refused()
    {
        var me = InDungeon();
        using var link = Connect();
        link.Enter(me.Auth);
        Settle(link, me);
        var hero = $"\"{me.Hero.Id}\"";
        (Type Kind, string Fields)[] malformed =
        [
            (typeof(FightMovePackage), "\"Path\":null"),
            (typeof(FightMovePackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":[null]"),
            (typeof(FightMovePackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":[{{\"X\":-1,\"Y\":0}}]"),
            (typeof(FightMovePackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":[{{\"X\":300,\"Y\":0}}]"),
            (typeof(FightMovePackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":{{\"X\":1}}"),
            (typeof(FightMovePackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":[],\"ScrollAlias\":\"nothing\""),
            (typeof(FightAttackPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"TargetCharacterId\":null,\"MoveCells\":null"),
            (typeof(FightAttackPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"MoveCells\":[{{\"X\":1,\"Y\":0,\"Type\":99}}]"),
            (typeof(FightCastPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"ScrollAlias\":null,\"TargetHand\":7"),
            (typeof(FightCastPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"TargetCell\":{{\"X\":256}}"),
            (typeof(FightCastPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"TargetTreasureId\":1e40"),
            (typeof(FightRotate), $"\"ActorId\":{hero},\"Direction\":99"),
            (typeof(FightRotate), $"\"ActorId\":{hero},\"Direction\":\"up\""),
            (typeof(FightChangePositions), $"\"ActorId\":{hero},\"Direction\":-1"),
            (typeof(EnvironmentActionPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"TargetCell\":null,\"Path\":null"),
            (typeof(EnvironmentActionPackage), $"\"ActorId\":{hero},\"CharacterId\":{hero},\"Path\":[{{\"X\":0,\"Y\":-5}}]"),
            (typeof(DropTreasurePackage), $"\"ActorId\":{hero},\"TreasureId\":-1,\"Count\":0"),
            (typeof(DropTreasurePackage), $"\"ActorId\":{hero},\"TreasureId\":0,\"Count\":300"),
            (typeof(DropTreasurePackage), $"\"ActorId\":{hero},\"Count\":-1"),
            (typeof(DropTreasurePackage), $"\"ActorId\":{hero},\"Count\":1,\"RuneType\":99"),
            (typeof(UseTreasurePackage), $"\"ActorId\":{hero},\"TreasureId\":12345678901"),
            (typeof(UseTreasurePackage), $"\"ActorId\":{hero},\"TargetHand\":5"),
            (typeof(FightReturnPackage), "\"RequestPackageId\":[1]"),
        ];

        // Failures are collected rather than asserted one by one, so a single run names every
        // request that got no answer.
        var unanswered = new List<string>();
        foreach (var (kind, fields) in malformed)
        {
            var id = Guid.NewGuid().ToString("N");
            // The frame goes straight into the server's end of the newest link, past the
            // serializer of the client. An answer is recognised by the id that was written into
            // the frame.
            listener.Newest!.Receive(TestPackages.Frame(PackageTable.NameOf(kind), $$"""{"PackageId":"{{id}}",{{fields}}}"""));
            if (!link.News().Any(package => package.RequestPackageId == id))
                unanswered.Add($"{kind.Name} {fields}");
        }

        // An acknowledgement is never answered, not even one that cannot be read.
        var acknowledgement = Guid.NewGuid().ToString("N");
        listener.Newest!.Receive(
            TestPackages.Frame(PackageTable.NameOf(typeof(ApprovePackage)), $$"""{"PackageId":"{{acknowledgement}}","ApprovePackageId":[1]}"""));

        Assert.True(unanswered.Count == 0, string.Join("\n", ["Unanswered:", .. unanswered]));
        Assert.DoesNotContain(link.News(), package => package.RequestPackageId == acknowledgement);
        // After all of that the link must still be usable and the hero still able to make an
        // ordinary move.
        Assert.Null(link.Ask<FightMoveResult>(Walk(me, (1, 0))).ErrorCode);
    }

    /// <summary>
    /// Finds the requests by their interface, so a new one is covered as soon as it is declared.
    /// Each is sent empty over two links: the one not signed in shows whether a handler exists, the
    /// one in the fight shows how the rules refuse it.
    /// </summary>
    [Fact]
    public void Every_fight_request_has_a_handler_an_arm_in_the_rules_a_refusal_of_its_kind_and_a_pace()
    {
        var me = InDungeon();
        using Link stranger = Connect(), link = Connect();
        stranger.Next<ServerWelcome>();
        link.Enter(me.Auth);
        Settle(link, me);

        var (requests, lacking) = (FightRequests().ToList(), new List<string>());
        // Guards the loop: if the search found no requests, there would be nothing to check and
        // the test would pass without saying anything.
        Assert.Contains(typeof(UseTreasurePackage), requests);
        foreach (var kind in requests)
        {
            // The controller answers a link that has not signed in at once; a request that it has no method for is acknowledged
            // and never answered.
            if (Answer(stranger, kind) is not ServerAuthRequired)
            {
                lacking.Add($"{kind.Name} has no method in FightController");
                continue;
            }

            // A skip has no answer and a return ends the fight: the fight takes both before its rules.
            if (kind == typeof(FightSkip) || kind == typeof(FightReturnPackage))
                continue;

            // Without an actor the request is out of turn by its own rule; without a rule of its own it is not found.
            var answer = Answer(link, kind);
            // A refusal arrives as the result package of the request's own kind or as a general
            // ServerError. Both carry an error key, and no answer at all gives null.
            var key = answer switch { AbstractActionResultPackage refused => refused.ErrorCode, ServerError error => error.Message, _ => null };
            if (key == ErrorKeys.NotFound)
                lacking.Add($"{kind.Name} has no arm in Fight.Perform");
            // The pace is looked up by the class of the answer, so it can be checked only when the
            // refusal came as a result of the request's own kind.
            if (answer is not AbstractActionResultPackage result)
                lacking.Add($"{kind.Name} has no arm in Refusals.Answer, so it is refused with {answer?.GetType().Name}");
            else if (!Pacing.Knows(result.GetType()))
                lacking.Add($"{result.GetType().Name}, the answer to {kind.Name}, has no row in Pacing");
        }

        Assert.True(lacking.Count == 0, string.Join("\n", lacking));
        Assert.Null(link.Ask<FightMoveResult>(Walk(me, (1, 0))).ErrorCode);
    }

    [Fact]
    public void Newer_link_takes_the_fight_over_and_returning_keeps_the_loot()
    {
        var me = InDungeon();
        using var older = Connect();
        older.Enter(me.Auth);
        using var newer = Connect();
        newer.Enter(me.Auth);
        Settle(newer, me);

        // Entering over the newer link took the fight away from the older one, whose move is now
        // an error. The older link is not closed for it, as the check on IsConnected below
        // requires.
        older.Ask<ServerError>(Walk(me, (0, 1)));
        newer.Ask<FightMoveResult>(Walk(me, (1, 0)));
        Assert.True(newer.Ask<LeftFromRoomPackage>(new FightReturnPackage()).IsReturned);

        Assert.True(older.IsConnected && newer.IsConnected);
        // The 20 coins found in the dungeon are paid out although the player turned back, but no
        // win is counted.
        Assert.Equal((20, 0), (me.Leave().Player.Coins, me.Player.Wins));
    }

    [Fact]
    public void Of_two_links_that_enter_at_the_same_moment_only_one_plays()
    {
        var me = InDungeon();
        using Link one = Connect(), other = Connect();
        List<Link> links = [one, other];
        // Both links sign in beforehand, one after the other, so that entering the dungeon is the
        // one thing left to race over.
        links.ForEach(link => link.Send(new AuthenticatePackage { Login = me.Auth.Login, AuthId = me.Key }));
        var entries = links.ConvertAll(link => new Thread(() => link.Send(new FindOrCreateDungeonPackage())));

        // While the database is held, neither gets as far as its session.
        Server.Database.Transact(() =>
        {
            entries.ForEach(entry => entry.Start());
            // A thread that waits for a lock no longer counts as Running, so this returns once
            // both entries are held up or done. The database is let go only then, and both go on
            // together.
            SpinWait.SpinUntil(() => entries.TrueForAll(entry => entry.ThreadState != ThreadState.Running));
            return true;
        });
        entries.ForEach(entry => entry.Join());
        // Both links ask to leave, and the request is granted to the link that holds the fight.
        // One such answer means that one link got in.
        links.ForEach(link => link.Send(new FightReturnPackage()));

        Assert.Single(links, link => link.News().OfType<LeftFromRoomPackage>().Any());
    }

    [Fact]
    public void Move_that_cannot_be_stored_is_refused_and_left_untold_until_it_is_made_again()
    {
        var me = InDungeon();
        using var link = Connect();
        link.Enter(me.Auth);
        Settle(link, me);
        var (saved, step) = (Saved(me), Walk(me, (1, 0)));

        using (HoldWriteLock())
        {
            // A write may wait for the lock before it is given up, so the answer gets up to 45 s
            // of real time.
            var (refused, _) = Timed(() => link.Ask<FightMoveResult>(step), patienceSeconds: 45);
            Assert.Equal(ErrorKeys.NotSaved, refused.ErrorCode);
            // The refusal reports the hero on the cell it started from, so the client can put it
            // back there.
            Assert.Equal(new Spot(0, 0), Spot.Of(refused.Actor.Cell));
            Assert.Empty(Settle(link, me));
        }

        Assert.Equal(saved, Saved(me));
        // The move must also be undone in memory: the running fight, written out again, has to
        // equal the stored text. Otherwise the same move made again below would start from the
        // wrong cell.
        Assert.Equal(saved, new FightSerializer(Server.Config).Write(FightOf(me).State));
        Assert.Null(link.Ask<FightMoveResult>(Walk(me, (1, 0))).ErrorCode);
        Assert.NotEqual(saved, Saved(me));
    }

    /// <summary>
    /// A skip has no answer that could carry a refusal, so the server has to end the turn by itself
    /// later. Half a second on, with the lock still held, nothing may be told; once the lock is
    /// gone, more time must bring the next player's turn.
    /// </summary>
    [Fact]
    public void Turn_ended_while_the_database_is_taken_ends_once_it_is_free()
    {
        var me = InDungeon();
        using var link = Connect();
        link.Enter(me.Auth);
        Settle(link, me);
        var saved = Saved(me);

        using (HoldWriteLock())
        {
            Timed(() =>
            {
                link.Send(new FightSkip());
                return true;
            });
            Clock.Advance(TimeSpan.FromSeconds(0.5));
            Assert.Empty(link.News());
        }

        Assert.Equal(saved, Saved(me));
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Contains(Settle(link, me), package => package is FightNextPlayer);
        Assert.NotEqual(saved, Saved(me));
    }

    /// <summary>Every request of a fight: the packages of the protocol that are marked as such, wherever they are declared.</summary>
    private static IEnumerable<Type> FightRequests() => GamePackages.All.Where(type => type.IsAssignableTo(typeof(IFightRequest)));

    /// <summary>What the link is answered to a request of that class with none of its fields set; null for no answer.</summary>
    private static AbstractPackage? Answer(Link link, Type kind)
    {
        // Reads the news right after sending and lets no time pass, so it finds only what is
        // answered at once. The class needs a constructor without parameters.
        var request = (AbstractPackage)Activator.CreateInstance(kind)!;
        link.Send(request);
        return link.News().FirstOrDefault(package => package.RequestPackageId == request.PackageId);
    }

    [Fact]
    public void A_damaged_dungeon_record_is_refused_on_the_game_port_as_over_rest_and_logged_once_as_the_servers_own()
    {
        var (me, other) = (InDungeon(), InDungeon());
        using Link mine = Connect(), others = Connect();
        others.Enter(other.Auth);
        Settle(others, other);
        // The ids are read before the damage is done, because a damaged record can no longer be
        // loaded to ask for them.
        var dungeonIds = new[] { me, other }.Select(player => Server.Database.Dungeons.Find(player.Auth.PlayerId)!.Id).ToList();
        using var log = new ErrorLog();

        // The damage comes while the other player is in the fight, and before this one enters.
        const string damage = "UPDATE dungeons SET record = replace(record, '\"Deck\":', '\"Decks\":') WHERE player_id IN (?1, ?2)";
        // The update leaves valid JSON in which Deck is missing under its own name. Two rows
        // changed confirm that the text was there to replace in both records.
        Assert.Equal(2, ExecuteOnFile(damage, me.Auth.PlayerId, other.Auth.PlayerId));

        mine.Next<ServerWelcome>();
        mine.Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = me.Auth.Login, AuthId = me.Key });
        Assert.Equal(ErrorKeys.DamagedSave, mine.Ask<ServerError>(new FindOrCreateDungeonPackage()).Message);
        Assert.Equal(ErrorKeys.DamagedSave, mine.Ask<ServerError>(new FindOrCreateDungeonPackage()).Message);
        Assert.Equal(ErrorKeys.DamagedSave, me.Send(me.Api.GetDungeon(me.Key)).Error);

        // This player was already in the fight. The first move is refused because of the damaged
        // record, and by the second the fight is no longer there to be found.
        Assert.Equal(ErrorKeys.DamagedSave, others.Ask<FightMoveResult>(Walk(other, (1, 0))).ErrorCode);
        Assert.Equal(ErrorKeys.NotFound, others.Ask<ServerError>(Walk(other, (1, 0))).Message);

        // Four requests were refused as damaged, three of one player and one of the other, but
        // each dungeon has one line in the log.
        Assert.Equal(2, log.Lines.Length);
        Assert.All(dungeonIds, id => Assert.Single(log.Lines, line => line.Contains(id, StringComparison.Ordinal)));
    }

    /// <summary>Damages to the text of a stored fight, <c>fight</c>. The record around it still parses and holds it as text.</summary>
    [Theory]
    [InlineData("substr(fight, 1, 40)")]
    [InlineData("'{}'")]
    [InlineData("json_remove(fight, '$.Party.Id')")]
    [InlineData("json_remove(fight, '$.Party.Characters[0].Weapon.Config')")]
    [InlineData("json_remove(fight, '$.Party.Characters[0].Health')")]
    [InlineData("json_remove(fight, '$.Party.Characters[0].Weapon')")]
    [InlineData("json_set(fight, '$.Sides[0]', json('null'))")]
    [InlineData("json_set(fight, '$.Turn', 3)")]
    [InlineData("json_set(fight, '$.Party.Positions', json('[[null]]'))")]
    public void A_dungeon_whose_fight_cannot_be_read_whole_is_refused_on_the_game_port_as_damaged_and_logged_once(string damage)
    {
        // Entering once gives the dungeon a stored fight, without which there would be nothing to
        // damage.
        var me = InDungeon();
        using (var link = Connect())
        {
            link.Enter(me.Auth);
            Settle(link, me);
        }

        // The server is stopped so that the fight is not still held in memory, and entering again
        // has to read the stored text.
        Stop();
        var dungeonId = Server.Database.Dungeons.Find(me.Auth.PlayerId)!.Id;
        using var log = new ErrorLog();
        // Joined to a string, what a JSON function gives is text again, and not a part of the record.
        var damaged = damage.Replace("fight", "json_extract(record, '$.FightState')", StringComparison.Ordinal);
        // The word fight in each case stands for the stored text: "substr(fight, 1, 40)" cuts
        // json_extract(record, '$.FightState') down to 40 characters. The result replaces that one
        // member, and the rest of the record stays as it was.
        var update = $"UPDATE dungeons SET record = json_set(record, '$.FightState', '' || {damaged}) WHERE player_id = ?1";
        Assert.Equal(1, ExecuteOnFile(update, me.Auth.PlayerId));

        using var again = Connect();
        again.Next<ServerWelcome>();
        again.Ask<AuthenticatedPackage>(new AuthenticatePackage { Login = me.Auth.Login, AuthId = me.Key });
        Assert.Equal(ErrorKeys.DamagedSave, again.Ask<ServerError>(new FindOrCreateDungeonPackage()).Message);
        Assert.Equal(ErrorKeys.DamagedSave, again.Ask<ServerError>(new FindOrCreateDungeonPackage()).Message);
        // The refused entries left no fight behind, so a move finds none. Both entries together
        // have one line in the log.
        Assert.Equal(ErrorKeys.NotFound, again.Ask<ServerError>(Walk(me, (1, 0))).Message);
        Assert.Contains(dungeonId, Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Members that a record may lack and still be whole: those added after records were first written, which such records read
    /// as their initial values, and in a fight those that may be null, which it leaves out then. Paths are given with their
    /// indices left out.
    /// </summary>
    private static readonly Regex MayBeAbsent = new(
        @"^(RecentLevelUps|RecentDungeonCreations|LastOpening|UnlockedHero)$|(Characters|Fallen)\[\]\.(HealthOwed|PowerCooldowns|Facing|LeftHand|Secret)$"
        + @"|(Floor|Backpack|Loot)\[\]\.(Alias|Spot)$|Enchants\[\]\.TurnsLeft$|PowerCooldowns\..+$",
        RegexOptions.CultureInvariant);

    [Fact]
    public void A_stored_record_that_lacks_a_member_it_is_written_with_or_holds_a_null_item_is_damaged_at_any_depth()
    {
        // Records of every table with something in every list: a fight one step in, offers seen and bought, a payout kept.
        var me = InDungeon();
        // Damages can leave out only members that are written and make null only items that exist.
        // An empty list would go untested, so these calls put something into each.
        me.Call(me.Api.OpenFreeChests(me.Key));
        Edit(me, player => (player.Name, player.Gameplays) = ("Мирра", 80));
        var wizard = Assert.Single(me.Offers, offer => offer.SpecialOffer is not null);
        me.Call(me.Api.SetShopOfferViewed(me.Key, new() { ShopOfferId = wizard.Id }));
        me.Finish(me.PayInStore("buy_wizzard"));
        me.BeginPurchase("gold", "yoo_kassa");
        using (var link = Connect())
        {
            link.Enter(me.Auth);
            Settle(link, me);
            link.Send(Walk(me, (1, 0)));
            Settle(link, me);
        }

        var back = InDungeon();
        // The second player supplies a dungeon that has ended with a treasure, which the first,
        // still in a fight, cannot have.
        EndFight(back, DungeonOutcome.Returned, new TreasuresDto { Kind = TreasureKinds.Book, Alias = "book_tutorial", Count = 1 });
        back.Leave();
        Stop();

        var fights = new FightSerializer(Server.Config);
        // How each table is read through the server's own code. Dungeons are looked up by their
        // owner, the other two tables by the id of the row.
        var readers = new (string Table, Func<string, string, object?> Find)[]
        {
            ("players", (id, _) => Server.Database.Players.Find(id)),
            ("dungeons", (_, owner) => Server.Database.Dungeons.Find(owner)),
            ("purchases", (id, _) => Server.Database.Purchases.Find(id)),
        };
        using var log = new ErrorLog();
        var (tried, missed) = (0, new List<string>());
        foreach (var (table, find) in readers)
        {
            var rows = ReadFile(table);
            Assert.NotEmpty(rows);
            foreach (var (id, owner, record) in rows)
            {
                // Each damaged text overwrites the row in the file and is read back through the
                // server. Reading it without an exception is the failure, which is noted with its
                // table and path.
                foreach (var (change, text) in Damages(record))
                {
                    tried++;
                    ExecuteOnFile($"UPDATE {table} SET record = ?2 WHERE id = ?1", id, text);
                    if (!Throws<DamagedRecordException>(() => find(id, owner)))
                        missed.Add($"{table} {change}");
                }

                // The whole record is put back before the next row, so that no more than one
                // record is damaged at any time.
                ExecuteOnFile($"UPDATE {table} SET record = ?2 WHERE id = ?1", id, record);
                // The fight is stored as text inside the record, so to the loop above it is a
                // single value. It is therefore damaged separately and given to its own reader,
                // which reports damage as a JsonException.
                if (JObject.Parse(record)["FightState"] is { Type: JTokenType.String } fight)
                {
                    var damages = Damages((string)fight!).ToList();
                    tried += damages.Count;
                    missed.AddRange(damages
                        .Where(damage => !Throws<JsonException>(() => fights.Read(damage.Text)))
                        .Select(damage => $"fight {damage.Change}"));
                }
            }
        }

        Assert.True(missed.Count == 0, $"{missed.Count} of {tried} damaged records read as whole: {string.Join(", ", missed)}");

        // Catches the expected kind of exception and no other: a damaged record that fails in a
        // different way ends the test with that exception.
        static bool Throws<T>(Action read) where T : Exception
        {
            try
            {
                read();
                return false;
            }
            catch (T)
            {
                return true;
            }
        }
    }

    /// <summary>Each member of the record left out in turn, unless it may be absent, and each item of a list made null.</summary>
    private static IEnumerable<(string Change, string Text)> Damages(string record)
    {
        // The list comes from one parse of the record and serves for counting and naming; the
        // damage is done to a fresh copy each time, so that each text yielded has a single fault.
        var tokens = JObject.Parse(record).Descendants().ToList();
        foreach (var (index, token) in tokens.Index())
        {
            // Without indices one pattern covers all items of a list: Party.Characters[0].Facing
            // becomes Party.Characters[].Facing, which MayBeAbsent allows to be missing.
            var path = Regex.Replace(token.Path, @"\[\d+\]", "[]");
            // The same text parses into the same order of tokens, so the index finds the twin of
            // the token in the copy. The path is reported from the token, because the twin is
            // taken out of its tree.
            var damaged = JObject.Parse(record);
            var twin = damaged.Descendants().ElementAt(index);
            if (twin is JProperty member && !MayBeAbsent.IsMatch(path))
            {
                member.Remove();
                yield return ($"without {token.Path}", damaged.ToString(Formatting.None));
            }
            else if (twin.Parent is JArray && twin.Type != JTokenType.Null && !path.EndsWith("Positions[][]", StringComparison.Ordinal))
            {
                // Items that are null already would not change, and single entries of the
                // Positions grid are passed over. A whole row of that grid is still made null.
                twin.Replace(JValue.CreateNull());
                yield return ($"with a null {token.Path}", damaged.ToString(Formatting.None));
            }
        }
    }

    /// <summary>The id, owner and record of each row of a table, as the file holds them.</summary>
    private List<(string Id, string Owner, string Record)> ReadFile(string table)
    {
        // Reads the file directly and not through the server's readers, so the texts are exactly
        // as they were written. A player is its own owner, which gives the rows of all tables the
        // same shape.
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        command.CommandText = table == "players" ? "SELECT id, id, record FROM players" : $"SELECT id, player_id, record FROM {table}";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string, string)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetString(1), reader.GetString(2)));
        return rows;
    }

    [TinyDiskFact]
    public void On_a_full_disk_every_write_is_refused_as_not_saved_logged_once_then_counted_and_saved_once_there_is_room()
    {
        // Mounted before the first use of the server, so that its database is created on the small
        // disk.
        using var disk = TinyDisk.Mount(Folder);
        try
        {
            var me = InDungeon();
            using var link = Connect();
            link.Enter(me.Auth);
            Settle(link, me);
            var (saved, name) = (Saved(me), me.Player.Name);
            using var log = new ErrorLog();

            disk.Fill();
            // Three kinds of write, each reduced to the error it returns, where null means that it
            // was saved. The sign-up makes a new login each time, so that repeating it never meets
            // a name already taken.
            var writes = new (string Case, Func<string?> Send)[]
            {
                ("rename", () => me.Send(me.Api.ChangeName(me.Key, "Ольга")).Error),
                ("sign-up", () => Stranger().Send(Stranger().Api.SignUp(new()
                {
                    Login = $"anonymous__{Guid.NewGuid():N}", Provider = "anonymous", Platform = Visitor.Platform,
                })).Error),
                ("move", () => link.Ask<FightMoveResult>(Walk(me, (1, 0))).ErrorCode),
            };
            const int rounds = 3;
            // The case is compared along with the error, so a failure tells which of the writes it
            // was.
            for (var round = 0; round < rounds; round++)
                Assert.All(writes, write => Assert.Equal((write.Case, ErrorKeys.NotSaved), (write.Case, write.Send())));
            Assert.Equal((saved, name), (Saved(me), me.Player.Name));
            Assert.Contains("full", Assert.Single(log.Lines), StringComparison.Ordinal);

            disk.Free();
            Assert.All(writes, write => Assert.Equal((write.Case, null), (write.Case, write.Send())));
            Assert.Equal("Ольга", me.Player.Name);
            Assert.NotEqual(saved, Saved(me));

            // The count of refusals is written once the period of the log has passed. Three writes
            // in three rounds are nine refusals, the first of them logged in full, so the line
            // speaks of 8 more.
            Clock.Advance(TimeSpan.FromSeconds(Server.GamePort.FaultLogSeconds));
            Assert.Equal(
                $"[DATABASE] {(writes.Length * rounds) - 1} more writes refused on a full disk within {Server.GamePort.FaultLogSeconds} s",
                Assert.Single(log.Lines[1..]));
        }
        finally
        {
            // The server must let go of its files before the disk under them is taken away, which
            // happens on leaving the method, after this block.
            Stop();
        }
    }

    /// <summary>
    /// The path lists the cells stepped on and not the one the hero stands on: from (0, 0), a
    /// single step to the right is Walk(me, (1, 0)).
    /// </summary>
    private static FightMovePackage Walk(Visitor visitor, params (int, int)[] path) =>
        new() { ActorId = visitor.Hero.Id, CharacterId = visitor.Hero.Id, Path = Skirmish.Path(path) };

    private Visitor InDungeon(string? alias = null)
    {
        // The seed holds while the player and the dungeon are made, so the same rooms come up in
        // each run. The tests rely on that when they name cells such as (1, 0).
        using var seed = RandomUtil.Seed(1);
        var visitor = NewPlayer();
        Assert.Null(visitor.Enter(alias).Error);
        return visitor;
    }

    /// <summary>
    /// Gives the fight as the server holds it in memory. Fights must be hosted and the player's
    /// fight loaded, so a test calls this after Connect and entering.
    /// </summary>
    private Fight FightOf(Visitor visitor) => Server.Fights!.FindFight(visitor.Auth.PlayerId)!;

    /// <summary>
    /// Reads the stored text from the database. Comparing it before and after shows whether
    /// anything was saved in between.
    /// </summary>
    private string? Saved(Visitor visitor) => Server.Database.Dungeons.Find(visitor.Auth.PlayerId)!.FightState;

    /// <summary>
    /// Hosts the fights on the first call, and again on a server that has none yet, such as one
    /// started after Stop. The empty address will do because the listener never opens a port.
    /// </summary>
    private Link Connect()
    {
        if (Server.Fights is null)
            Server.HostFights(listener, new NetworkAddress());

        var (near, far) = (new MemorySocket(), new MemorySocket());
        (near.Peer, far.Peer) = (far, near);
        // Passes the client's disconnect on to the server's end, which is how the server learns
        // that the player is gone.
        near.Disconnected += _ => far.Disconnect();
        // The link must exist before the listener accepts the far end, because the server greets a
        // new connection at once.
        var link = new Link(near);
        listener.Accept(far);
        return link;
    }

    /// <summary>Lets time pass until the server has nothing more to say, and returns what it said.</summary>
    private List<AbstractPackage> Settle(Link link, Visitor visitor)
    {
        // Looks the fight up again on every tick, so the player must have one. The limit turns a
        // fight that never comes to rest into a failed test instead of an endless loop.
        for (var ticks = 0; FightOf(visitor).HasStep; ticks++)
        {
            Assert.True(ticks < 1000, "The server has stalled.");
            Clock.Advance(Tick);
        }

        return link.News();
    }

    private sealed class Listener : ISocketServer
    {
        public event ConnectedHandler? Connected;

        /// <summary>
        /// The server's end of the link connected last. Tests put raw bytes into it that no client
        /// would write.
        /// </summary>
        public MemorySocket? Newest { get; private set; }

        public void StartListening(NetworkAddress address) { }

        /// <summary>
        /// Newest is set before the handlers run, but only if something is subscribed: with no
        /// handler, the argument is not evaluated.
        /// </summary>
        public void Accept(MemorySocket session) => Connected?.Invoke(Newest = session);
    }
}
