using System.Collections;
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Services;

// Pointing at the board of a fight. Every wait listens before it points, since a tap may come at any moment after that.
public abstract partial class AbstractTutorialStrategy
{
    /// <summary>Time for the outcome of an action to be seen.</summary>
    private const int OutcomeMilliseconds = 500;

    /// <summary>The corners of a cell's floor, and the head of whoever stands on it, from its middle.</summary>
    private static readonly Vector3[] CellOutline = [new(-4, 0, -4), new(-4, 0, 4), new(4, 0, -4), new(4, 0, 4), new(0, 6, 0)];

    private ActorComponent? Party =>
        Gui.GetObject<ActorsManager>()?.Find(Gui.World.Require<ActorsStore>().FindByPlayer().FirstOrDefault()?.Id);

    private BoardCellPackage? Exit => Gui.GetObject<ExitCellComponent>()?.Cell
        ?? Array.Find(Gui.GetObjects<BuildingComponent>(), building => building.Cell.Type == CellType.Exit)?.Cell;

    /// <summary>Resolves in the next room, or at the end of the dungeon.</summary>
    protected IPromise ShowArrowOnExitCell()
    {
        var promise = Run.CreatePromise();
        Run.Once<NextRoom>(promise.Resolve);
        Run.Once<DungeonCompletePackage>(promise.Resolve);
        PointAtCell(Exit, "exit");
        return promise;
    }

    /// <summary>For an exit that opens a popup. Resolves after the server's answer.</summary>
    protected IPromise ShowArrowOnExitCell(Predicate<PossibleActionComponent> filter) =>
        ShowArrowOnPossibleAction<EnvironmentActionResult>(Exit, filter, "exit");

    protected IPromise ShowArrowOnClosestTreasure() => ShowArrowOnTreasure(Closest(Gui.GetObjects<TreasureComponent>()));

    protected IPromise ShowArrowOnTreasure(TreasureComponent? treasure) => WalkTo<PickUpTreasures>(treasure?.Treasure.Cell, "treasure");

    protected IPromise ShowArrowOnTreasure(Predicate<TreasureComponent> filter) =>
        ShowArrowOnTreasure(Array.Find(Gui.GetObjects<TreasureComponent>(), filter));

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
        Run.Once<PossibleActionsDisplayed>(() =>
            PointAtControl(Array.Find(Gui.GetObjects<PossibleActionComponent>(), filter)?.SceneObject, what));
        Run.Once<PossibleActionSelected>(() => AwaitOutcome<TOutcome>(promise));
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
        var markers = Gui.World.Require<AvailableCellsManager>();
        markers.Restrict(cell);
        Cover.Start(PointWhenOffered(markers, cell));
    }

    /// <summary>While the action before is still being shown, no cell is offered.</summary>
    private IEnumerable PointWhenOffered(AvailableCellsManager markers, BoardCellPackage cell)
    {
        var step = Cover;
        while (step.IsAside || !markers.HasCell(cell.X, cell.Y))
            yield return null;

        var camera = Gui.World.Require<Camera>();
        var outline = Array.ConvertAll(CellOutline, corner => camera.WorldToScreen(cell.ToVector() + corner));
        var box = new Rect(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Locate(box.Centre, position =>
        {
            ShowOverlay(box);
            ShowArrow(position.Add(0, 2 * ARROW_SHIFT));

            // Whoever stands in front of the cell reaches into its picture, and would take a tap that was meant for it.
            Cover.CatchTapsInOpening("Cell", () =>
            {
                Hold();
                markers.Find(cell.X, cell.Y)?.OnClick();
            });
        });
    }
}
