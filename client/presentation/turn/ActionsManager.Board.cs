/*
 * Turns a tap on a cell, an enemy or a building into a request for the character in turn. Each
 * path first checks that someone is in turn and that a way exists, and only then builds a package
 * with that way in it. When there is nothing to do, control goes back to WaitForAction, while an
 * attack that finds no approach ends in Refuse. In the ways passed around here, null means that
 * there is none, and an empty one means acting from where the character stands.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// Taps on the board: walking, attacking and using buildings.
public sealed partial class ActionsManager
{
    private const int BUILDING_CLICK_TIMEOUT = 300;

    public void MoveToCell(BoardCellPackage cell)
    {
        if (InTurn is not { } selected || FindPath(selected.Actor.Cell, cell, VelmoranPathFinder.FindPathTo) is not { } path)
        {
            WaitForAction();
            return;
        }

        SceneObject.Notify(new MoveToCell { Cell = cell });
        Request<FightMoveResult>(new FightMovePackage { ActorId = selected.Actor.Id, CharacterId = selected.Character.Id, Path = path });
    }

    private void AttackCharacter(CharacterModel target)
    {
        // A target owned by the player whose turn it is cannot be attacked; the tap is dropped
        // like one made out of turn.
        if (InTurn is not { Character: var striker } || target.PlayerId == fight.TurnPlayerId)
        {
            WaitForAction();
            return;
        }

        var weapon = striker.Weapon;
        // A melee weapon needs a walk to the target's side, any other a free line. The search gets
        // cell models from FindPath, and its board argument is ignored in favour of the field.
        var approach = FindPath(striker.Cell, target.Cell, (_, from, to) =>
            weapon.IsMeleeAttack ? FindApproach(weapon, target, from, to) : FindShot(weapon, from, to));
        if (approach is null)
        {
            Refuse(striker.Id, weapon.IsMeleeAttack ? ErrorKeys.CharacterIsCovered : ErrorKeys.WallAtLine);
            return;
        }

        Request<FightAttackResults>(new FightAttackPackage
        {
            ActorId = striker.Actor.Id,
            CharacterId = striker.Id,
            TargetCharacterId = target.Id,
            MoveCells = approach,
            ScrollAlias = scroll is { Model.IsAttack: true } ? scroll.Model.Alias : null,
        });
    }

    /// <summary>The shortest way to an open side of the target. The exit is none: whoever steps on it has left the room.</summary>
    private IEnumerable<ICell>? FindApproach(WeaponModel weapon, CharacterModel target, IBoardCell from, IBoardCell to)
    {
        var paths = VelmoranPathFinder.FindPathToAllNeighbours(board, from, to);
        // The last step of a path is the side to strike from. An empty path has no last step, so
        // the attacker's own cell is tested instead.
        return VelmoranPathFinder.GetClosestPath(Array.FindAll(paths, path => IsOpenSide(path.LastOrDefault(from))));

        // Cover does not matter to a weapon that targets the whole actor, but the exit is ruled
        // out for it as well.
        bool IsOpenSide(ICell side) =>
            !board.IsExitCell(side) && (weapon.TargetType == TargetType.TargetActor || !target.IsCoveredFrom(side));
    }

    /// <summary>A shot needs no walk, but no wall either, unless the weapon is one that nothing stops.</summary>
    private ICell[]? FindShot(WeaponModel weapon, IBoardCell from, IBoardCell to) =>
        weapon.TargetType is TargetType.TargetCharacterWithoutRestrictions or TargetType.TargetActorWithoutRestrictions
        || !board.HasWallsAtLine(from, to)
            ? []
            : null;

    /// <summary>
    /// The cell is looked up after the delay, so the choice between walking in and using the
    /// building follows the board as it is then.
    /// </summary>
    private void OnBuildingClick(BoardCellPackage cell) => SceneObject.Timeout(BUILDING_CLICK_TIMEOUT, () =>
    {
        if (board.GetCellModel(cell) is { CanBeDestination: true })
            MoveToCell(cell);
        else
            OnEnvironmentClick(cell);
    });

    private void OnEnvironmentClick(BoardCellPackage cell)
    {
        // The actor's main character does this, whichever character is selected.
        if (InTurn?.Actor.Characters.FindMain() is not { } main || FindWayToBuilding(main.Cell, cell) is not { } path)
        {
            WaitForAction();
            return;
        }

        Ask<EnvironmentActionResult>(
            new EnvironmentActionPackage { ActorId = main.Actor.Id, CharacterId = main.Id, TargetCell = cell, Path = path });
    }

    /// <summary>
    /// Beside the building no walk is needed; from further off the way ends on a cell next to it,
    /// not on it.
    /// </summary>
    private BoardCellPackage[]? FindWayToBuilding(BoardCellPackage from, BoardCellPackage building) =>
        from.IsNeighbour(building) ? [] : FindPath(from, building, VelmoranPathFinder.FindPathToClosestNeighbour);

    /// <summary>
    /// Swaps both packages for the board's own cell models before searching. The result is null if
    /// either cell is not on the board or the search finds no way.
    /// </summary>
    private BoardCellPackage[]? FindPath(
        BoardCellPackage from, BoardCellPackage to, Func<IBoard, IBoardCell, IBoardCell, IEnumerable<ICell>?> search) =>
        board.GetCellModel(from) is { } start && board.GetCellModel(to) is { } goal ? search(board, start, goal)?.ToPackage() : null;
}
