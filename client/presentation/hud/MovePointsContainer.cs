/*
 * Draws one pip for each action point and move point, lit or empty, and rebuilds them all on every
 * change. The subscriptions in OnStart lead to Redraw, which reads the current values from
 * ActorsStore and not from the message.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The selected character's action points, followed by its party's move points.</summary>
public sealed class MovePointsContainer : Component
{
    private const int FewestPips = 3;

    public required Template MovePointTemplate;

    private ActorsStore actorsStore = null!;

    protected override void OnStart()
    {
        actorsStore = World.Require<ActorsStore>();
        Redraw();

        SceneObject.Subscribe<SelectedModel>(Redraw, priority: BusPriority.AfterViews);
        SceneObject.Subscribe<SetMovePoints>(Redraw, priority: BusPriority.AfterViews);
        SceneObject.Subscribe<SetActionPoints>(Redraw, priority: BusPriority.AfterViews);
        // Changes to other parties are left out, since only the selected one is drawn.
        SceneObject.Subscribe<ActionPointsChanged>(Redraw, change => IsSelected(change.ActorId), BusPriority.AfterViews);
        SceneObject.Subscribe<ActionFinishedNotification>(Redraw, action => IsSelected(action.ActorId), BusPriority.AfterViews);
    }

    private bool IsSelected(string? actorId) => actorsStore.Selected?.Actor.Id == actorId;

    private void Redraw()
    {
        // With nothing selected the earlier pips stay as they are.
        if (actorsStore.Selected is not { Actor.MovePoints: var movesLeft, Character.ActionPoints: var actionsLeft })
            return;

        SceneObject.RemoveAllChildren();
        // A character with no actions left still shows one empty place.
        var actionPips = Math.Max(1, (int)actionsLeft);
        for (var pip = 0; pip < actionPips; pip++)
            CreateMovePoint(pip < actionsLeft, isActionPoint: true);

        var movePips = World.Require<ConfigStore>().Data.Common.HeroPoints.MovePoints;
        // Pads the row to FewestPips: with 1 action pip and 1 configured move, two move places are
        // drawn, of which at most one is lit.
        for (var pip = 0; pip < Math.Max(movePips, FewestPips - actionPips); pip++)
            CreateMovePoint(pip < Math.Min(movesLeft, movePips), isActionPoint: false);
    }

    private void CreateMovePoint(bool isAvailable, bool isActionPoint) =>
        World.Instantiate(MovePointTemplate, SceneObject).Require<MovePointComponent>().Redraw(isAvailable, isActionPoint);
}
