/*
 * Checks that the client shows the same fight as the server holds. Each side is turned into lines
 * of text, the server's from the fight's state and the client's from its stores and views, and a
 * line found on one side only is a disagreement. The wording and the order of values must
 * therefore match exactly in both methods, and a new fact has to be added to both. A separate wait
 * compares the characters' places on the screen, which the facts leave out.
 */
using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

// Both sides are written down in the same words, a fact a line, and the lines are compared.
public sealed partial class FightDriver
{
    /// <summary>
    /// A character nearer than this to its cell's point counts as standing in it.
    /// </summary>
    private const float HalfCell = BoardCellConsts.CELL_SIZE / 2f;
    private const double CatchingUpSeconds = 3;

    public void AssertAgreement()
    {
        // The pattern matches as soon as there is one line, and the failure then lists them all.
        if (Disagreements().ToArray() is [_, ..] lines)
            throw game.Failure("Client and server disagree:\n" + string.Join('\n', lines));
    }

    // The companions of a charging hero may still be on their way when the blow has long been struck.
    private void UntilEveryoneStandsInTheirCell()
    {
        var views = game.Get<ActorsManager>();
        game.Until(
            () => State.Actors.All(actor => actor.Characters.TrueForAll(each => IsSeenIn(each, actor.Spot))),
            CatchingUpSeconds,
            "everyone in their cell");

        // Exactly one view of the character must exist among all actors. None, or one left behind
        // in a second actor, counts as not being there, and the wait goes on.
        bool IsSeenIn(Character character, Spot spot) =>
            views.Actors.Select(actor => actor.Find(character.Id)).OfType<CharacterComponent>().ToArray() is [var view]
            && Vector3.Distance(view.GetPosition(), spot.ToVector()) < HalfCell;
    }

    /// <summary>
    /// A null is written as nothing, so a missing value and an empty one read the same.
    /// </summary>
    private static string Fact(string subject, params object?[] values) => $"{subject}: {string.Join(' ', values)}";

    private static string Runes(RunesPackage runes) => Invariant($"fire {runes.Fire} air {runes.Air} nature {runes.Nature}");

    private static string Treasure(TreasurePackage item) => Invariant($"#{item.TreasureId} {item.Count} {item.Kind} {item.Alias}");

    // The client draws alike treasures in one cell as one.
    private static IEnumerable<string> Heaps(IEnumerable<TreasurePackage> floor) => floor
        .GroupBy(item => (Cell: item.Cell?.ToStr(), item.Kind, item.RuneType, Alias: item.Alias ?? ""))
        .Select(heap => Fact("on the floor", heap.Key, heap.Sum(item => item.Count)));

    /// <summary>
    /// Rows are parted by slashes and places by commas, and an empty place keeps its comma: a row
    /// of "a" and null above a row of "b" and "c" gives "a, / b,c".
    /// </summary>
    private static string Formation(string?[][] positions) => string.Join(" / ", positions.Select(row => string.Join(',', row)));

    /// <summary>
    /// Tells the server's side alone, with the walls and the exit, which are not compared.
    /// </summary>
    private string Describe() =>
        string.Join('\n', ServerFacts().Concat(State.Room.Walls.Select(wall => $"wall {wall}")).Append($"exit {State.Room.Exit}"));

    /// <summary>
    /// Compares the lines as sets, so their order and repetitions do not matter. A health of 9
    /// against 7 gives two lines, one from each side.
    /// </summary>
    private IEnumerable<string> Disagreements()
    {
        string[] server = [.. ServerFacts()], client = [.. ClientFacts()];
        return server.Except(client).Select(fact => "server  " + fact).Concat(client.Except(server).Select(fact => "client  " + fact));
    }

    private IEnumerable<string> ServerFacts()
    {
        foreach (var actor in State.Actors)
        {
            var spot = (actor.Spot.X, actor.Spot.Y);
            // The spot is told twice because the client keeps it twice, in the actor and on the
            // board. A client whose two records differ is caught by one of the lines.
            yield return Fact($"{actor.Id} stands", spot, actor.Facing, Formation(actor.Positions));
            yield return Fact($"{actor.Id} holds the cell", spot);
            foreach (var each in actor.Characters)
            {
                var name = $"{each.Card.Alias} {each.Id}";
                yield return Fact($"{name} has health, armour, attack", each.Health, each.Armor, each.MeleeAttack, each.RangeAttack);
                yield return Fact($"{name} holds", each.Weapon.Alias, each.LeftHand?.Alias);
                // Sorted on both sides, since the order of enchants is not part of the agreement.
                yield return Fact($"{name} bears", [.. each.Enchants.Select(enchant => enchant.Alias).Order()]);
            }
        }

        // Null when the party stands on no building, and then nothing is free.
        var altar = State.Room.BuildingAt(Party.Spot);
        yield return Fact("casts for free", altar?.Offers(BuildingEffectType.CastAnyScroll, Party.PlayerId) ?? false);
        yield return Fact("move points", Party.MovePoints);
        // The cooldowns follow the order of the cards, so cards in a different order can also show
        // up as a disagreement.
        foreach (var each in Party.Characters)
            yield return Fact($"{each.Card.Alias} can spend", [each.ActionPoints, .. each.Cards.Select(card => card.Cooldown)]);

        var runes = State.Player.Runes.ToPackage();
        yield return Fact("runes", Runes(runes.Active), "of", Runes(runes.Total));
        // Unlike heaps on the floor, carried treasures are compared one by one, with their ids and
        // in order.
        yield return Fact("carried", [.. Party.BackpackPackages().Select(Treasure)]);
        // Gold of 7 and 5 in one cell becomes a single line with 12, however many objects either
        // side keeps for it.
        foreach (var heap in Heaps(State.FloorPackages()))
            yield return heap;
        // Only shut buildings are told. One that is open on one side alone shows as a line missing
        // there.
        foreach (var door in State.Room.Buildings.Where(building => !building.IsPassable))
            yield return Fact("shut", (door.Spot.X, door.Spot.Y));
    }

    private IEnumerable<string> ClientFacts()
    {
        var board = game.Get<BoardStore>().Board;
        foreach (var cell in board.Where(cell => cell.HasActor))
            yield return Fact($"{cell.ActorId} holds the cell", (cell.X, cell.Y));
        foreach (var cell in board.Where(cell => cell.Building is { IsPassable: false }))
            yield return Fact("shut", (cell.X, cell.Y));

        foreach (var actor in Actors.Actors)
        {
            yield return Fact($"{actor.Id} stands", (actor.Cell.X, actor.Cell.Y), actor.Direction, Formation(actor.Characters.Positions));
            foreach (var each in actor.Characters.List)
            {
                var name = $"{each.Alias} {each.Id}";
                yield return Fact($"{name} has health, armour, attack", each.Health, each.Armor, each.MeleeAttack, each.RangeAttack);
                yield return Fact($"{name} holds", each.Weapon.Alias, each.LeftHand.Alias);
                yield return Fact($"{name} bears", [.. each.Enchants.Select(enchant => enchant.ItemAlias).Order()]);
            }
        }

        // If the client has no party of the player, these lines are simply absent, and the
        // server's come out as disagreements instead of an exception here.
        foreach (var party in Actors.FindByPlayer())
        {
            yield return Fact("casts for free", Actors.CanCastForFree());
            yield return Fact("move points", party.MovePoints);
            foreach (var each in party.Characters.List)
                yield return Fact($"{each.Alias} can spend", [each.ActionPoints, .. each.Scrolls.Select(card => card.Cooldown)]);
            yield return Fact("carried", [.. game.Get<TreasuresStore>().Find(party.Id).Select(Treasure)]);
        }

        // Taken from the treasures being shown, so one that is known but not drawn is noticed.
        foreach (var heap in Heaps(game.Get<TreasuresManager>().Treasures.Select(shown => shown.Treasure)))
            yield return heap;

        var runes = game.Get<RunesStore>();
        yield return Fact("runes", Runes(runes.Active), "of", Runes(runes.Total));
    }
}
