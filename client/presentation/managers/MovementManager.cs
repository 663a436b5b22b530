namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// Shows a move: walks or jumps an actor's characters along the path, and tells of what they come upon as they get there.
/// </summary>
public sealed class MovementManager : Component
{
    private const float SecondsPerCell = (float)ShowingTimes.StepSeconds;
    private const float ZombieSecondsPerCell = (float)ShowingTimes.ZombieStepSeconds;
    private const float RunAttackSecondsPerCell = 0.2f;
    private const float LongestWalkSeconds = (float)ShowingTimes.LongestWalkSeconds;

    private const int FollowersMilliseconds = 300;
    private const int JumpIntervalMilliseconds = 150;

    private ActorsManager actorsManager = null!;
    private CastManager castManager = null!;
    private ConfigStore configStore = null!;
    private PlayerStore playerStore = null!;
    private BoardStore boardStore = null!;
    private EffectsStore effectsStore = null!;

    /// <param name="package">An absent or refused move ends at once.</param>
    /// <param name="callback">Called when the characters have arrived. The move's triggers are not waited for.</param>
    /// <param name="characterId">The one character to wait for, with the others following it; without one they all go together.</param>
    public void Show(FightMoveResult? package, Callback callback, string? characterId = null)
    {
        if (package is not { Path: [.., var cell] } || package.HasError() || actorsManager.FindOrCreate(package.Actor.Id) is not { } actor)
        {
            callback();
            return;
        }

        if (package.Loot is [_, ..])
            SceneObject.Notify(new Loot { Treasures = package.Loot, FromActor = actor.Model, Cell = cell });

        var leaders = actor.AllCharacters.FindAll(character => characterId is null || character.Model.Id == characterId);
        var walks = actor.AllCharacters.ToDictionary(
            character => character.Model.Id,
            character => leaders.Contains(character) ? Move(actor, character, package) : Follow(actor, character, package));

        new PromiseAll(leaders.Select(character => walks[character.Model.Id])).Then(() =>
        {
            // Promises settle through the dispatcher, which outlives the dungeon.
            if (IsDestroyed)
                return;

            if (Arrive(actor, package, cell))
                ShowTriggers(package.Triggers, walks);
            callback();
        });
    }

    public IPromise Move(ActorComponent actor, CharacterComponent character, FightMoveResult package)
    {
        var card = ConfigUtil.FindCard(package.ScrollAlias, configStore.Data);
        var isHolder = card is not null && character.Model.Scrolls.Any(scroll => scroll.Alias == card.Alias);
        if (isHolder)
            ShowCard(character, package.ScrollAlias);

        if (card is not null && IsJump(card))
            return Jump(actor, character, package, isHolder ? 0 : JumpIntervalMilliseconds * actor.AllCharacters.IndexOf(character));
        if (!isHolder)
            return Run(null, Hurried(DetermineDuration(character)));
        return ConfigUtil.IsAttack(card!, AttackType.RunAttack)
            ? Run(AnimationNames.FastRun, RunAttackSecondsPerCell)
            : Run(null, Hurried(CharacterMoveComponent.DefaultDuration));

        float Hurried(float secondsPerCell) => Math.Min(secondsPerCell, LongestWalkSeconds / package.Path.Length);

        IPromise Run(string? animation, float duration) =>
            character.Move.RunToCells(package.Path, (cell, next) => Reach(actor, character, package, cell, next), animation, duration);
    }

    protected override void OnStart()
    {
        actorsManager = World.Require<ActorsManager>();
        castManager = World.Require<CastManager>();
        configStore = World.Require<ConfigStore>();
        playerStore = World.Require<PlayerStore>();
        boardStore = World.Require<BoardStore>();
        effectsStore = World.Require<EffectsStore>();
    }

    private static bool IsJump(CardConfig card) => ConfigUtil.HasEffect(card, effect => effect.Type == EffectType.Jump);

    private static float DetermineDuration(CharacterComponent character) =>
        character.Config.Character?.Type == CharacterTypes.Zombie ? ZombieSecondsPerCell : SecondsPerCell;

    private void ShowCard(CharacterComponent character, string? scrollAlias)
    {
        if (effectsStore.Find(scrollAlias) is not { } view)
            return;

        if (view.ShowTrail)
            character.ShowTrail();
        character.Audio.TryPlay(view.GetAudio?.Invoke());
    }

    private Promise Jump(ActorComponent actor, CharacterComponent character, FightMoveResult package, int delay)
    {
        var (landed, cell) = (new Promise(), package.Path[^1]);

        // A jump has no steps to turn by, and a walk shown before it has undone the facing that its result brought.
        if (character == actor.MainCharacter && actor.Model.Direction != package.Actor.Direction)
            SceneObject.Notify(new ActorDirection { Model = actor.Model, Direction = package.Actor.Direction });

        if (delay > 0)
            SceneObject.Timeout(delay, Leap);
        else
            Leap();
        return landed;

        void Leap() => character.Move.JumpToCell(cell).Then(() => Reach(actor, character, package, cell, null).Then(landed.Resolve));
    }

    /// <summary>What happens in each cell of the way, the first and the last included.</summary>
    private Promise Reach(
        ActorComponent actor, CharacterComponent character, FightMoveResult package, BoardCellPackage cell, BoardCellPackage? next)
    {
        var isOwn = actor.Model.PlayerId == playerStore.Player.Id;
        if (character.Model.Id == actor.Model.Id)
            PickUpTreasures(character.Model.Id, package, cell, isOwn);
        if (isOwn)
            SceneObject.Notify(new HideAltairRune { Cell = cell });
        if (character == actor.MainCharacter)
        {
            Direction? direction = next is null || next.IsTheSame(cell) ? null : actor.DetermineDirection(cell, next);
            SceneObject.Notify(new ActorDirection { Model = actor.Model, Direction = direction, VisibleActors = package.VisibleActors });
        }

        return Promise.Resolved();
    }

    private void PickUpTreasures(string characterId, FightMoveResult package, BoardCellPackage cell, bool isOwn)
    {
        if (Array.FindAll(package.PickedTreasures ?? [], effect => cell.IsTheSame(effect.Treasure?.Cell)) is [_, ..] picked)
            SceneObject.Notify(new PickUpTreasures { CharacterId = characterId, Treasures = picked, Cell = cell });

        if (isOwn && Array.FindAll(package.NotPickedTreasures ?? [], treasure => cell.IsTheSame(treasure.Cell)) is [_, ..] left)
        {
            SceneObject.Notify(new TreasuresNotPicked { Treasures = left, Cell = cell });
            SceneObject.Notify(new CharacterPhrase { CharacterId = characterId, Message = "Phrase_NoFreeSpaceAtInventory" });
        }
    }

    /// <summary>Whether the actor is still in the room, to show the triggers of its move.</summary>
    private bool Arrive(ActorComponent actor, FightMoveResult package, BoardCellPackage cell)
    {
        NotifyActionFinished(actor.Model, package, cell);
        SceneObject.Notify(new EnchantsFinishedNotification { Effects = package.EnchantsFinished ?? [] });

        // Whoever has left has no body to show triggers with, and the next room tells its numbers anew.
        if (boardStore.IsExitCell(cell))
        {
            SceneObject.Notify(new ActorLeft { Actor = actor.Model });
            return false;
        }

        actor.Shifts.MoveToShifts();
        actor.Transform.Position = cell.ToVector();
        return true;
    }

    /// <summary>
    /// What a walk brought about (a shield taken into the hand, a power woken on an altar) is shown on whoever it befell once that
    /// one has got there and taken what lay there, also when the walk waited only for another.
    /// </summary>
    private void ShowTriggers(FightTriggerResult[]? triggers, Dictionary<string, IPromise> walks)
    {
        var owners = (triggers ?? []).Select(trigger => trigger.CharacterId).Distinct();
        new PromiseAll(owners.Select(walks.GetValueOrDefault).OfType<IPromise>().Where(walk => !walk.IsResolved)).Then(() =>
        {
            if (!IsDestroyed)
                castManager.ShowTriggers(triggers);
        });
    }

    /// <summary>
    /// A character that nobody waits for sets off a little after the one that is waited for. One who is gone by then has arrived as
    /// far as the triggers are concerned, so that they are shown still.
    /// </summary>
    private Promise Follow(ActorComponent actor, CharacterComponent follower, FightMoveResult package)
    {
        var arrived = new Promise();
        SceneObject.Timeout(FollowersMilliseconds, () =>
        {
            if (follower.SceneObject.IsDoomed)
                arrived.Resolve();
            else
                Move(actor, follower, package).Then(arrived.Resolve);
        });
        return arrived;
    }

    private void NotifyActionFinished(ActorModel actor, FightMoveResult package, BoardCellPackage cell)
    {
        var movePoints = package.ActionsLeft?.MovePoints ?? actor.MovePoints;
        SceneObject.Notify(new CharacterMoveFinishedNotification
        {
            PlayerId = package.PlayerId,
            ActorId = actor.Id,
            Cell = cell,
            MovePointsLeft = movePoints,
            Direction = actor.Direction,
        });
        foreach (var left in package.ActionsLeft?.Characters ?? [])
            SceneObject.Notify(new SetActionPoints { ActorId = actor.Id, CharacterId = left.Id, ActionPoints = left.ActionPoints });
        SceneObject.Notify(new ActionFinishedNotification { PlayerId = package.PlayerId, ActorId = actor.Id, MovePoints = movePoints });
    }
}
