namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Lets the player pick something on the board. One selection is pending at a time: a tap resolves it inside the tap's own delivery,
/// and the next selection or a cancel rejects it. With none pending, a tap on an enemy or a treasure does nothing.
/// </summary>
public sealed class TargetSelectionManager : Component
{
    private AvailableCellsManager availableCellsManager = null!;
    private ActorsStore actorsStore = null!;
    private BoardStore boardStore = null!;
    private AuthStore authStore = null!;
    private Promise<SelectedTarget>? promise;

    /// <summary>None while any action will do.</summary>
    private TargetType? waitForTargetType;

    /// <summary>A tap has spoilt the selection, and nothing else is going to take its place.</summary>
    public event Callback? Failed;

    public bool IsPending => promise is not null;

    public Promise<SelectedTarget> SelectAny(BoardCellPackage origin, float distanse, float additiolanDistance)
    {
        var selection = CreatePromise(null, $"any. Distanse:{distanse}. additiolan distance:{additiolanDistance}");
        availableCellsManager.SelectCells(origin, distanse, additiolanDistance, ignoreWalls: false);
        return selection;
    }

    public Promise<SelectedTarget> SelectCell(BoardCellPackage origin, float distanse, bool ignoreWalls)
    {
        var selection = CreatePromise(TargetType.TargetCell, $"cell. Distanse:{distanse}. Ignore walls:{ignoreWalls}");
        availableCellsManager.SelectCells(origin, distanse, 0, ignoreWalls);
        return selection;
    }

    public Promise<SelectedTarget> SelectCharacter(
        BoardCellPackage origin, float distanse, TargetType? targetType, Func<ActorModel, bool>? filter = null)
    {
        var selection = CreatePromise(targetType, $"character. Distanse:{distanse}. Target type:{targetType}");
        availableCellsManager.SelectActors(origin, distanse, targetType, filter);
        return selection;
    }

    public Promise<SelectedTarget> SelectActor(BoardCellPackage origin, float distanse)
    {
        var selection = CreatePromise(TargetType.TargetActor, $"actor. Distanse:{distanse}");
        availableCellsManager.SelectActors(origin, distanse);
        return selection;
    }

    /// <summary>A zone that is no line is picked among the markers that are already there.</summary>
    public Promise<SelectedTarget> SelectZone(BoardCellPackage origin, ScrollModel scrollModel)
    {
        var type = scrollModel.GetTargetType();
        var selection = CreatePromise(type, $"zone. Scroll alias: {scrollModel.Alias}; target type: {type}");
        if (type == TargetType.AllAtLine)
            availableCellsManager.SelectLines(origin);
        return selection;
    }

    public void Cancel()
    {
        RejectPromise();
        availableCellsManager.Cancel();
    }

    /// <summary>Leaves the markers where they are.</summary>
    public void RejectPromise() => TakePromise()?.Reject();

    protected override void OnStart()
    {
        availableCellsManager = World.Require<AvailableCellsManager>();
        actorsStore = World.Require<ActorsStore>();
        boardStore = World.Require<BoardStore>();
        authStore = World.Require<AuthStore>();

        SceneObject.Subscribe<SkipClicked>(Cancel);
        SceneObject.Subscribe<AvailableCellMouseClick>(OnCellClick);
        SceneObject.Subscribe<TreasureClick>(OnTreasureSelected);
        SceneObject.Subscribe<ActorClick>(OnActorClick);
    }

    private Promise<SelectedTarget> CreatePromise(TargetType? targetType, FormattableString logLine)
    {
        World.Log.Message("[SELECT] " + Invariant(logLine));
        RejectPromise();
        waitForTargetType = targetType;
        return promise = new Promise<SelectedTarget>();
    }

    // The waiter may begin its next selection while this one settles, so this one is forgotten first.
    private Promise<SelectedTarget>? TakePromise()
    {
        var pending = promise;
        (promise, waitForTargetType) = (null, null);
        return pending;
    }

    private void ResolvePromise(SelectedTarget target)
    {
        availableCellsManager.Cancel();
        TakePromise()?.Resolve(target);
        SceneObject.Notify(target);
    }

    private void OnCellClick(AvailableCellMouseClick click)
    {
        if (boardStore.GetCellModel(click.Cell) is not { HasActor: true } cell)
        {
            ResolvePromise(new SelectedTarget { Cell = click.Cell });
        }
        else if (actorsStore.FindActor(cell.ActorId) is { } actor)
        {
            OnActorClick(actor, actor.PlayerId);
        }
        else
        {
            Log.Error($"Actor not found, but cell {cell} refers to actor with id:{cell.ActorId}");
            Cancel();
            Failed?.Invoke();
        }
    }

    private void OnActorClick(ActorClick click)
    {
        if (actorsStore.FindActor(click.ActorId) is { } actor)
            OnActorClick(actor, click.PlayerId);
    }

    /// <summary>A tap on an actor's view, or on the marker of the cell where it stands.</summary>
    private void OnActorClick(ActorModel actor, string? playerId)
    {
        switch (waitForTargetType)
        {
            case null when playerId == authStore.Auth?.PlayerId:
                SceneObject.Notify(new ActorRotate { ActorId = actor.Id });
                break;
            case TargetType.TargetActor:
                OnCharacterClick(actor.Characters.List.FirstOrDefault());
                break;
            case TargetType.TargetCell or TargetType.AllAtLine:
                if (availableCellsManager.HasCell(actor.Cell.X, actor.Cell.Y))
                    ResolvePromise(new SelectedTarget { Cell = actor.Cell });
                break;
            default:
                OfferTargets(actor);
                break;
        }
    }

    /// <summary>
    /// The popup serves the pending selection, and none is pending outside the player's turn. Whichever way the selection ends, the
    /// turn passing included, the popup closes with it, and a choice made as it ended is dropped.
    /// </summary>
    private void OfferTargets(ActorModel actor)
    {
        if (promise is not { } selection || actorsStore.Selected is not { } selected)
            return;

        var type = waitForTargetType is null ? PossibleActionType.Attack : PossibleActionType.Select;
        var popup = World.Require<PossibleActionsManager>();
        popup.Show(actor.Cell, GetTargets(selected, actor), type).Then(choice =>
        {
            if (promise == selection)
                OnCharacterClick(choice.Character);
        });
        selection.Finally(popup.Hide);
    }

    private void OnCharacterClick(CharacterModel? character)
    {
        if (character is null)
            return;

        Log.Debug("CHARACTER_CLICK", character.Id);
        ResolvePromise(new SelectedTarget { Cell = character.Cell, Character = character });
    }

    private void OnTreasureSelected(TreasureClick click)
    {
        if (promise is not null && click.Treasure.Cell is { } cell)
            ResolvePromise(new SelectedTarget { Cell = cell, Treasure = click.Treasure });
    }

    /// <summary>What is aimed at one character goes to the guards if there are any, and else to those whom nobody covers.</summary>
    private List<CharacterModel> GetTargets(SelectedModel attacker, ActorModel targetActor)
    {
        var characters = targetActor.Characters;
        var type = waitForTargetType ?? attacker.Character.Weapon.TargetType ?? TargetType.TargetCharacter;
        if (type is not (TargetType.TargetCharacter or TargetType.TargetCharacterSiblings or TargetType.TargetAndBehind))
            return characters.List;

        var guards = characters.List.FindAll(character => character.Abilities.Contains(CharacterAbilities.TakeAllDamage));
        return guards.Count > 0
            ? guards
            : characters.List.FindAll(character => character.IsAlive() && !character.IsCoveredFrom(attacker.Actor.Cell.ToModel()));
    }
}
