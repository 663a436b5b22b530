/*
 * Moves actors over the board and turns them. Move and Jump first check the request, then pay
 * through Costs, then call Travel, which changes the position, gathers finds and builds the
 * result. Doors uses CheckPath and Travel for its own walk, so Travel relies on its caller for
 * checks and payment.
 */
using Nuvrek.Algorithms.Core.Board;

namespace Velmoran.Server.Fights;

/// <summary>Walking, jumping and turning.</summary>
internal static class Moves
{
    public static FightMoveResult Move(FightState fight, Actor actor, Character character, FightMovePackage request)
    {
        // A request that names a card is a jump, with its own rules for range and price.
        if (!string.IsNullOrEmpty(request.ScrollAlias))
            return Jump(fight, actor, character, request);

        var path = CheckPath(fight, actor, request.Path, mayLeave: true);
        // CheckPath accepts an empty path, which suits a door opened on the spot but is no move.
        Require(path.Length > 0, ErrorKeys.CellIsImpassable);
        Require(path.Length <= Costs.LongestWalk(fight, actor), ErrorKeys.NotEnoughMovePoints);
        // With 3 move points, a path of 5 uses them up and takes 2 action points from each
        // character, down to zero. In a peaceful room nothing is taken.
        Costs.PayForWalk(fight, actor, path.Length);
        return Travel(fight, actor, character, path);
    }

    public static FightRotateResult Rotate(FightState fight, Actor actor, Direction direction, bool formationOnly)
    {
        // A number from a request can be cast to Direction without naming one, so it is tested
        // before use.
        Require(Enum.IsDefined(direction), ErrorKeys.NotFound);
        if (formationOnly)
            actor.TurnFormation(direction);
        else
            actor.Turn(direction);
        return Stance(fight, actor);
    }

    /// <summary>
    /// Describes the actor as it stands and changes nothing.
    /// </summary>
    public static FightRotateResult Stance(FightState fight, Actor actor) => new()
    {
        PlayerId = actor.PlayerId,
        ActorId = actor.Id,
        Direction = actor.Facing,
        Positions = actor.CopyPositions(),
        MovePointsLeft = (byte)actor.MovePoints,
        VisibleActors = [],
        VisibleTreasures = fight.FloorPackages(),
    };

    /// <summary>Follows the path that was asked for, step by step. It is the client's to choose, and is never replaced.</summary>
    public static Spot[] CheckPath(FightState fight, Actor actor, IEnumerable<CellPackage?>? cells, bool mayLeave = false)
    {
        var path = new List<Spot>();
        var here = actor.Spot;
        foreach (var cell in cells ?? [])
        {
            // No step may start from the exit, so it can only be the last cell of a path.
            Require(cell is not null && here != fight.Room.Exit, ErrorKeys.CellIsImpassable);
            Require(fight.Room.Adjoins(here, Spot.Of(cell)), ErrorKeys.CellIsImpassable);
            here = Spot.Of(cell);
            // Leave to enter the exit holds for the player's party alone, even when the caller
            // grants it.
            RequireNo(CheckCell(fight, here, mayLeave && actor == fight.Party));
            path.Add(here);
        }

        return [.. path];
    }

    /// <summary>
    /// Null means that the cell can be entered; otherwise the answer is the error to report.
    /// Callers also use it as a plain test for a free cell.
    /// </summary>
    public static string? CheckCell(FightState fight, Spot spot, bool mayLeave = false) =>
        !fight.Room.Contains(spot) || fight.Room.BuildingAt(spot) is { IsPassable: false } || (spot == fight.Room.Exit && !mayLeave)
            ? ErrorKeys.CellIsImpassable
            : fight.ActorAt(spot) is null ? null : ErrorKeys.CellIsNotEmpty;

    /// <summary>Takes an actor along a path that has been checked and paid for.</summary>
    public static FightMoveResult Travel(FightState fight, Actor actor, Character character, Spot[] path, Card? card = null)
    {
        // The client redraws the floor from this list at once and takes a treasure off it when the walker gets there.
        var floor = fight.FloorPackages();
        var finds = new Finds(fight, actor);
        foreach (var spot in path)
        {
            // The turn comes before the new position, because the direction is measured from the
            // old cell. Search comes last, as it looks at the cell the actor is on.
            actor.Turn(actor.Spot.Towards(spot));
            actor.Spot = spot;
            finds.Search();
        }

        // A jump card's enchant is laid on the one who jumped, after landing.
        if (card?.Config.Enchant is { } enchant)
            finds.Triggers.Add(Effects.Trigger(character, card.Alias, Enchants.Lay(card, enchant, character, character)));

        // Built after the walk, so that points, runes and backpack include what was spent and
        // found.
        return new FightMoveResult
        {
            PlayerId = actor.PlayerId,
            CharacterId = character.Id,
            Actor = fight.ToPackage(actor),
            Path = [.. path.Select(spot => fight.ToPackage(spot))],
            ScrollAlias = card?.Alias,
            ScrollCooldown = card?.Cooldown ?? 0,
            ActionsLeft = actor.ToActions(),
            RunesLeft = fight.SideOf(actor).Runes.ToPackage(),
            TreasuresLeft = actor.BackpackPackages(),
            PickedTreasures = [.. finds.Picked],
            NotPickedTreasures = [.. finds.LeftLying],
            BuildingEffects = [.. finds.Altars],
            Triggers = [.. finds.Triggers],
            EnchantsFinished = [],
            Loot = [],
            // The whole room is always in view, so a move reveals nobody.
            VisibleActors = [],
            VisibleTreasures = floor,
        };
    }

    private static FightMoveResult Jump(FightState fight, Actor actor, Character character, FightMovePackage request)
    {
        var card = Costs.Playable(fight, actor, character, request.ScrollAlias, ConfigUtil.IsJumpOrTeleport);
        // A jump names exactly one cell, the landing.
        Require(request.Path is [not null], ErrorKeys.CellIsImpassable);
        var landing = Spot.Of(request.Path[0]);
        // A jump counts as one step unless the card waives it. Without move points, that step
        // costs an action point, as in a walk.
        var steps = card.Config.NotTakeMovePoint == true ? 0 : 1;
        RequireNo(CheckCell(fight, landing, mayLeave: actor == fight.Party));
        var range = card.Config.MaxRange ?? fight.Config.Common.DefaultScrollMaxRange;
        // Only the distance is tested, not the cells in between.
        Require(actor.Spot.Magnitude(landing) <= range, ErrorKeys.TargetIsTooFar);
        Require(steps <= Costs.LongestWalk(fight, actor), ErrorKeys.NotEnoughMovePoints);

        Costs.PayForWalk(fight, actor, steps);
        // Must precede Travel: the free-cast altar is looked up where the actor stands, which is
        // still the starting cell, and the result reads the cooldown set here.
        Costs.PayForCard(fight, actor, card);
        return Travel(fight, actor, character, [landing], card);
    }
}
