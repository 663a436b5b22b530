using Nuvrek.Network.Packages;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// The turn controller. It turns the player's taps into requests, has every result shown in the order of its arrival, and opens the
/// input again once the player has seen all there is to see. A request's promise serves only to learn of a failure.
/// Its other files: taps on the board (<c>.Board</c>), on cards (<c>.Cards</c>), the buttons around the board
/// (<c>.Buttons</c>), the change of turns (<c>.Turns</c>) and the server's results (<c>.Results</c>).
/// </summary>
public sealed partial class ActionsManager : Component
{
    private GameConnectionService connection = null!;
    private TargetSelectionManager targetSelector = null!;
    private FightService fight = null!;
    private BoardStore board = null!;
    private CharactersService charactersService = null!;
    private ActorsStore actorsStore = null!;
    private ConfigStore configStore = null!;
    private ActorsManager actorsManager = null!;
    private AuthStore auth = null!;
    private ResultQueue queue = null!;
    private CastManager cast = null!;
    private MovementManager move = null!;
    private AttackManager attack = null!;
    private DungeonService dungeon = null!;

    private string? LocalPlayerId => auth.Auth?.PlayerId;

    /// <summary>
    /// The local player's turn, from the moment it is shown until the player ends it or the server names whoever is next: from then
    /// on the server would refuse whatever the player asks, so a tap starts nothing (<see cref="TurnGate"/>).
    /// </summary>
    public bool IsOwnTurn => fight.TurnPlayerId == LocalPlayerId && turnsToChange == 0 && !hasEnded && !isReturning;

    /// <summary>The selection, provided that it is the local player's turn and the actor is still in the room.</summary>
    private SelectedModel? InTurn =>
        actorsStore.Selected is { Actor.Characters.List.Count: > 0 } selected && IsOwnTurn && actorsStore.IsPlayersActor(selected.Actor.Id)
            ? selected
            : null;

    protected override void OnStart()
    {
        connection = World.Require<GameConnectionService>();
        targetSelector = World.Require<TargetSelectionManager>();
        fight = World.Require<FightService>();
        board = World.Require<BoardStore>();
        charactersService = World.Require<CharactersService>();
        actorsStore = World.Require<ActorsStore>();
        configStore = World.Require<ConfigStore>();
        actorsManager = World.Require<ActorsManager>();
        auth = World.Require<AuthStore>();
        queue = new ResultQueue(World.Require<ThreadsafeQueueService>(), ResumeInput);
        cast = World.Require<CastManager>();
        move = World.Require<MovementManager>();
        attack = World.Require<AttackManager>();
        dungeon = World.Require<DungeonService>();

        targetSelector.Failed += WaitForAction;
        SceneObject.Subscribe<SelectedModel>(OnCharacterSelected);
        SceneObject.Subscribe<ActionFinishedNotification>(OnActionFinished);
        SceneObject.Subscribe<ActionPointsUpdated>(WaitForAction);
        SceneObject.Subscribe<BuildingClicked>(click => OnBuildingClick(click.Cell));
        SceneObject.Subscribe<ScrollUseNotification>(OnScrollClick);
        FollowButtons();
        FollowResults();
    }

    private void OnCharacterSelected()
    {
        SendUnselectMessage();
        WaitForAction();
    }

    // Published while the result that showed the action is still an item of the queue, so the call to WaitForAction only closes
    // the input; ResumeInput lights the markers again once that item is over. Only after an item that was given up is there
    // nothing left on show here, and then this call is the one that reopens the input.
    private void OnActionFinished(ActionFinishedNotification finished)
    {
        if (finished is { ActorId: { } actorId, MovePoints: { } points })
            SceneObject.Notify(new SetMovePoints { ActorId = actorId, MovePoints = points });

        if (actorsStore.Selected is { Actor.CanAct: true })
            WaitForAction();
        else
            charactersService.TrySelect();
    }

    /// <summary>
    /// Offers whatever the selected character can do without a card. While results are being shown, that waits for the last:
    /// the input stays closed, and <see cref="ResumeInput"/> calls this again when the queue has shown its last item.
    /// </summary>
    private void WaitForAction()
    {
        if (queue.Unshown > 0 || InTurn is not { Actor: var actor })
        {
            targetSelector.Cancel();
            return;
        }

        var actionPoints = actor.Characters.List.Max(character => character.ActionPoints);
        targetSelector.SelectAny(actor.Cell, actor.MovePoints, actionPoints).Then(OnActionChosen);
    }

    private void OnActionChosen(SelectedTarget target)
    {
        if (target.Character is { } character)
            AttackCharacter(character);
        else if (target is { Treasure: null, Cell.Building: not null })
            OnBuildingClick(target.Cell);
        else
            MoveToCell(target.Cell);
        SendUnselectMessage();
    }

    private void Request<TResult>(AbstractPackage request) where TResult : AbstractActionResultPackage =>
        Ask<TResult>(request).Then(OnActionResult);

    private IPromise<TResult> Ask<TResult>(AbstractPackage request) where TResult : AbstractActionResultPackage
    {
        targetSelector.Cancel();
        return connection.Request<TResult, ServerError>(request).Catch(OnRequestError);
    }

    private void OnActionResult(AbstractActionResultPackage result)
    {
        if (result.HasError() && actorsStore.Selected is { } selected)
            Refuse(selected.Actor.Id, result.ErrorCode!);
    }

    private void OnRequestError(ServerError error)
    {
        var message = error.Message ?? ErrorKeys.General;
        if (error is { EntityType: "CharacterId", EntityId: { } characterId })
        {
            Refuse(characterId, message);
            return;
        }

        SceneObject.Toast(message);
        WaitForAction();
    }

    private void Refuse(string characterId, string reason)
    {
        SceneObject.Notify(new CharacterPhrase { CharacterId = characterId, Message = reason });
        WaitForAction();
    }
}
