using System.Collections;
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Services;

// Pointing at the board of a fight. Every wait listens before it points, since a tap may come at any moment after that.
public abstract partial class AbstractTutorialStrategy
{
    /// <summary>Time for the outcome of an action to be seen.</summary>
    private const int OutcomeMilliseconds = 500;

    /// <summary>Resolves in the next room, or at the end of the dungeon.</summary>
    protected IPromise ShowArrowOnExitCell()
    {
        var promise = Run.CreatePromise();
        var exit = Gui.GetObject<ExitCellComponent>()?.Cell
            ?? Array.Find(Gui.GetObjects<BuildingComponent>(), building => building.Cell.Type == CellType.Exit)?.Cell;

        Run.Once<MoveToCell>(Hold);
        Run.Once<NextRoom>(promise.Resolve);
        Run.Once<DungeonCompletePackage>(promise.Resolve);
        PointAtCell(exit, "exit");
        return promise;
    }

    protected IPromise ShowArrowOnClosestTreasure() => ShowArrowOnTreasure(Closest(Gui.GetObjects<TreasureComponent>()));

    protected IPromise ShowArrowOnTreasure(TreasureComponent? treasure) => WalkTo<PickUpTreasures>(treasure?.Treasure.Cell, "treasure");

    protected IPromise ShowArrowOnClosestAltair() =>
        WalkTo<TreasureGiven>(Closest(Gui.GetObjects<BuildingComponent>().Where(building => !building.IsPassed))?.Cell, "altar");

    /// <summary>Points at the enemy's cell, then at its entry in the popup. Resolves after the first damage.</summary>
    protected IPromise ShowArrowOnClosestEnemy(string alias)
    {
        var enemy = Closest(Gui.GetObjects<CharacterComponent>().Where(IsOpenToAttack));
        return ShowArrowOnPossibleAction<Damage>(enemy?.Model.Cell, entry => entry.Decision.Character?.Alias == alias, alias);

        bool IsOpenToAttack(CharacterComponent character) =>
            character.Config.Alias == alias && character.Model.IsAlive() && Party is { } party
            && !character.Model.IsCoveredFrom(party.Model.Cell.ToModel());
    }

    private ActorComponent? Party =>
        Gui.GetObject<ActorsManager>()?.Find(Gui.World.Require<ActorsStore>().FindByPlayer().FirstOrDefault()?.Id);

    private T? Closest<T>(IEnumerable<T> candidates) where T : Component =>
        Party is { } party ? candidates.MinBy(each => Vector3.Distance(each.Transform.Position, party.Transform.Position)) : null;

    private Promise WalkTo<TOutcome>(BoardCellPackage? cell, string what)
    {
        var promise = Run.CreatePromise();
        Run.Once<MoveToCell>(() => AwaitOutcome<TOutcome>(promise));
        PointAtCell(cell, what);
        return promise;
    }

    private Promise ShowArrowOnPossibleAction<TOutcome>(BoardCellPackage? cell, Predicate<PossibleActionComponent> filter, string what)
    {
        var promise = Run.CreatePromise();
        var isChosen = false;

        // The popup takes a choice while it is still growing, before it says that it is there.
        Run.Once<PossibleActionsDisplayed>(() =>
        {
            if (!isChosen)
                PointAtControl(Array.Find(Gui.GetObjects<PossibleActionComponent>(), filter)?.SceneObject, what);
        });
        Run.Once<PossibleActionSelected>(() =>
        {
            isChosen = true;
            AwaitOutcome<TOutcome>(promise);
        });
        PointAtCell(cell, what);
        return promise;
    }

    private void AwaitOutcome<TOutcome>(Promise promise)
    {
        Hold();
        Run.Once<TOutcome>(() => Run.Timeout(OutcomeMilliseconds, promise.Resolve));
    }

    private void PointAtCell(BoardCellPackage? cell, string what)
    {
        if (cell is null)
        {
            FailToFind(what);
            return;
        }

        Hold();
        Gui.World.Require<AvailableCellsManager>().Restrict(cell);
        Pointing.Transform.StartRoutine(PointWhenOffered(cell));
    }

    /// <summary>While the action before is still being shown, the game takes no tap.</summary>
    private IEnumerable PointWhenOffered(BoardCellPackage cell)
    {
        var selection = Gui.World.Require<TargetSelectionManager>();
        while (!selection.IsPending)
            yield return null;

        var point = Gui.World.Require<Camera>().WorldToScreen(cell.ToVector());
        Locate(point, position =>
        {
            ShowOverlay((int)position.Y);
            OpenWay(new Rect(point - new Vector2(HalfBandHeight), point + new Vector2(HalfBandHeight)));
            ShowArrow(position.Add(0, ARROW_SHIFT));
        });
    }
}
