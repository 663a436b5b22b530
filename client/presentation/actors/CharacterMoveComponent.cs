namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Is told the cell that a runner stands in and the next one, none after the last. The run waits for its promise.</summary>
public delegate IPromise StepHook(BoardCellPackage cell, BoardCellPackage? nextCell);

/// <summary>Takes a character from cell to cell. Every promise resolves, also when its move is replaced or the character leaves.</summary>
public sealed class CharacterMoveComponent(CharacterComponent character) : Component
{
    /// <summary>Seconds for a cell.</summary>
    public const float DefaultDuration = 0.5f;

    private const float SlideSeconds = 0.4f;
    private const float JumpSeconds = 0.6f;
    private const float LeapHeight = 2;
    private const float HopHeight = 8;
    private const float DropDepth = 6;
    private const float NearEnough = 0.5f;
    private const int ExitPauseMilliseconds = 150;
    private const VectorTweenOnly OnTheFloor = VectorTweenOnly.X | VectorTweenOnly.Z;

    private static readonly string[] HAS_JUMP_ANIMATION = ["hero_warrior", "hero_huntress"];

    private readonly List<Promise> pending = [];

    private BoardCellPackage currentCell = character.Model.Cell;
    private Run? run;
    private IPromise? latestMove;

    /// <summary>Its moves end at once, where it stands.</summary>
    public bool IsDisabled { get; set; }

    private bool HasJumpAnimation => HAS_JUMP_ANIMATION.Contains(character.Model.Alias);

    public IPromise RunToCells(
        IEnumerable<BoardCellPackage> cells, StepHook? beforeMoveToNextPoint, string? anomationName = null, float? duration = null)
    {
        CutRunShort();
        BoardCellPackage[] path = [.. cells];

        // A view that was made for this very move stands at its end already.
        if (path is [var first, .., var last] && last.IsTheSame(currentCell))
            PutAt(first);

        var promise = Keep(SceneObject.Promise());
        run = new Run(new(path), beforeMoveToNextPoint, anomationName, duration ?? DefaultDuration, promise);
        character.Animation.Run();
        character.Audio.Run();
        MoveToNextCell(run);
        return promise;
    }

    public IPromise JumpToCell(BoardCellPackage cell)
    {
        CutRunShort();
        return Jump(cell);
    }

    public IPromise SlideToCell(BoardCellPackage cell) => MoveToCell(cell, AnimationNames.No, SlideSeconds);

    public IPromise MoveToCell(BoardCellPackage cell, string? animationName, float duration)
    {
        currentCell = cell;
        return MoveToPoint(cell.ToVector(), animationName, duration);
    }

    /// <summary>Goes to its place in the formation around the point. Without an animation's name the playing one carries on.</summary>
    public IPromise MoveToPoint(Vector3 point, string? animationName = AnimationNames.Run, float duration = DefaultDuration)
    {
        var target = Place(point);
        return Move(target, animationName, () => SceneObject.Moving(target, duration: duration, only: OnTheFloor));
    }

    /// <summary>In a straight line, at so many units a second.</summary>
    public IPromise RunWithSpeed(BoardCellPackage cell, float speed)
    {
        currentCell = cell;
        var target = Place(cell.ToVector());
        return Move(target, AnimationNames.Run, () => SceneObject.MoveWithSpeed(target, speed));
    }

    /// <summary>One who is still on the way goes there on arrival.</summary>
    public IPromise RunToShift()
    {
        if (SceneObject.IsDoomed)
            return Promise.Resolved();
        if (run is not null)
            return run.Promise.Then(() => RunToShift());
        var place = Place(currentCell.ToVector());
        if (CanMove(place))
            character.LookTo(place with { Y = Transform.Position.Y });
        return MoveToPoint(currentCell.ToVector()).Then(() => SceneObject.Face(character.Model.Direction));
    }

    /// <summary>Stands at its place in the formation at once.</summary>
    public void PutAt(BoardCellPackage cell)
    {
        currentCell = cell;
        Transform.Position = Place(cell.ToVector());
    }

    /// <summary>Falls through the floor.</summary>
    public IPromise Drop() => Watch(SceneObject.Moving(Transform.Position.Add(0, -DropDepth)));

    /// <summary>Its place in the formation on the cell whose middle is given.</summary>
    public Vector3 Place(Vector3 centre) => centre + ShiftsComponent.AwayFromWalls(World.Require<BoardStore>(), centre, character.Shift);

    public bool CanMove(Vector3 point) => Vector3.Distance(Transform.Position, point) > NearEnough;

    public void Animate(Callback<CharacterAnimationComponent> func) => func(character.Animation);

    /// <summary>Resolves every move that is under way.</summary>
    public void End()
    {
        run = null;
        foreach (var promise in pending.ToArray())
            promise.Resolve();
    }

    private IPromise Move(Vector3 target, string? animationName, Func<IPromise> start)
    {
        if (IsDisabled || !CanMove(target))
            return Promise.Resolved();

        World.Log.Message("[MOVE ANIMATION] play: " + (string.IsNullOrWhiteSpace(animationName) ? "null" : animationName));
        if (animationName is not (null or AnimationNames.No))
            character.Animation.Action(animationName);
        var move = latestMove = Watch(start());
        return move.Then(() =>
        {
            if (animationName is not null && move == latestMove && run is null)
                character.Animation.Idle();
        });
    }

    private Promise Keep(Promise promise)
    {
        pending.RemoveAll(earlier => earlier.IsResolved);
        pending.Add(promise);
        if (SceneObject.IsDoomed)
            promise.Resolve();
        return promise;
    }

    /// <summary>A tween's own promise dies with the object.</summary>
    private Promise Watch(IPromise tween)
    {
        var promise = Keep(new Promise());
        tween.Then(promise.Resolve);
        return promise;
    }

    // A step's end is heard a frame later, when the dungeon and its board may be gone.
    private void MoveToNextCell(Run walk)
    {
        if (walk != run || IsDestroyed)
            return;
        var next = walk.Cells.FirstOrDefault();
        (walk.Hook?.Invoke(currentCell, next) ?? Promise.Resolved()).Then(() => TakeStep(walk));
    }

    private void TakeStep(Run walk)
    {
        if (walk != run || IsDestroyed)
            return;
        if (!walk.Cells.TryDequeue(out var cell))
        {
            Finish(walk);
            character.Animation.Idle();
        }
        else if (World.Require<BoardStore>().IsExitCell(cell))
        {
            JumpToExit(walk, cell);
        }
        else
        {
            MoveToCell(cell, walk.AnimationName, walk.Duration).Then(() => MoveToNextCell(walk));
        }
    }

    // The hook still hears of every cell, since what lies on them is picked up through it.
    private void CutRunShort()
    {
        if (run is not { } walk)
            return;
        Finish(walk);
        walk.Hook?.Invoke(currentCell, null);
        while (walk.Cells.TryDequeue(out var cell))
            walk.Hook?.Invoke(currentCell = cell, null);
    }

    private void Finish(Run walk)
    {
        run = null;
        character.Audio.Stop();
        walk.Promise.Resolve();
    }

    private IPromise Jump(BoardCellPackage cell)
    {
        SceneObject.Jump(Transform.LocalPosition.Add(0, HasJumpAnimation ? LeapHeight : HopHeight), JumpSeconds / 2);
        return MoveToCell(cell, HasJumpAnimation ? AnimationNames.Jump : AnimationNames.Run, JumpSeconds);
    }

    private void JumpToExit(Run walk, BoardCellPackage exit)
    {
        var index = Math.Max(character.Model.Actor.Characters.List.IndexOf(character.Model), 0);
        SceneObject.Timeout(index * ExitPauseMilliseconds, () =>
        {
            Jump(exit).Then(() => Drop().Then(() => MoveToNextCell(walk)));
            if (HasJumpAnimation)
                SceneObject.Timeout((int)(JumpSeconds / 2 * 1000), Dive);
        });

        void Dive() => SceneObject.Moving(character.Shift.Add(0, -DropDepth), duration: JumpSeconds / 2, only: VectorTweenOnly.Y);
    }

    private sealed record Run(Queue<BoardCellPackage> Cells, StepHook? Hook, string? AnimationName, float Duration, Promise Promise);
}
