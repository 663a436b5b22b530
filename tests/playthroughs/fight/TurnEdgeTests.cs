using System.Text;
using Nuvrek.Network.Packages;
using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

/// <summary>What the player touches as the turn passes to the monsters.</summary>
public sealed class TurnEdgeTests
{
    private static readonly Spot Gold = new(2, 1);

    /// <summary>
    /// Each thing that starts an action is tapped once the server has named the monsters, while something is still being shown and
    /// the screen still says that it is the player's turn, or once the monsters' turn is on the screen.
    /// </summary>
    [Theory]
    [InlineData("the squad", false)]
    [InlineData("the squad", true)]
    [InlineData("the gold", false)]
    [InlineData("the gold", true)]
    [InlineData("a card", false)]
    [InlineData("a card", true)]
    [InlineData("the party", false)]
    [InlineData("the party", true)]
    public void A_tap_outside_the_players_turn_starts_nothing(string tapped, bool isTheirTurnShown)
    {
        using var game = Enter($"{Spear} shuriken", arrange: state => state.Lay(TreasureKinds.Gold, Gold, count: 5));
        var (fight, turns) = (game.Fight, game.Record<FightNextPlayer>());
        Callback release = () => { };
        if (isTheirTurnShown)
        {
            game.Tap("SkipButton");
            game.UntilSeen("EnemiesTurn");
            game.Until(() => game.Get<ThreadsafeQueueService>().IsIdle);
            Assert.NotEqual(game.Player.Id, game.Get<FightService>().TurnPlayerId);
        }
        else
        {
            // Something that is still being shown holds the change of turn back.
            game.Do(() => game.Get<ThreadsafeQueueService>().Call(finished => release = finished, () => { }));
            game.Tap("SkipButton");
            game.Until(() => turns.Count > 0);
            Assert.Equal(game.Player.Id, game.Get<FightService>().TurnPlayerId);
        }

        var (asked, chosen, selected) = (new List<string>(), game.Record<ScrollSelectNotification>(), game.Record<SelectedTarget>());
        game.Sockets.FrameFault = frame =>
        {
            if (frame.IsFromClient && !frame.Holds<ApprovePackage>())
                asked.Add(Encoding.UTF8.GetString(frame.Bytes));
            return Fault.None;
        };
        Tap(game, tapped);
        game.Run(seconds: 0.5);

        Assert.Null(game.World.Find<PossibleActionComponent>());
        Assert.Empty(selected);
        Assert.Empty(chosen);
        Assert.Empty(asked);
        Assert.Empty(fight.Refusals);
        game.Do(release);
        fight.UntilInput();
    }

    /// <summary>The dial ends the turn at once, and the server's word that the monsters are next is slow to come.</summary>
    [Fact]
    public void A_popup_that_is_open_when_the_turn_is_ended_closes_with_it()
    {
        using var game = Enter();
        var fight = game.Fight;
        fight.TapActor(fight.State.Squad().Id);
        game.Until(() => game.World.Find<PossibleActionComponent>() is not null);
        game.Sockets.FrameFault = frame => frame.Holds<FightNextPlayer>() ? Fault.Late : Fault.None;

        game.Tap("SkipButton");
        game.Step();

        Assert.Null(game.World.Find<PossibleActionComponent>());
        fight.UntilInput();
    }

    private static void Tap(Game game, string tapped)
    {
        var fight = game.Fight;
        switch (tapped)
        {
            case "the squad":
                fight.TapActor(fight.State.Squad().Id);
                break;
            case "the gold":
                game.Tap(game.World.FindAll<TreasureComponent>().Single(gold => Spot.Of(gold.Treasure.Cell!) == Gold).SceneObject);
                break;
            case "a card":
                game.TapWhereShown(game.All("Hand/shuriken").Single());
                break;
            default:
                fight.TapActor(fight.Party.Id);
                break;
        }
    }
}
