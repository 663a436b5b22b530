namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Turns the rig between the four directions of the board, the shorter way round.</summary>
public abstract class AbstractCameraStepper : AbstractCameraTurner
{
    /// <summary>The swing with which a fight opens. The rig is placed as far the other way.</summary>
    public const float OpeningTurn = -75;

    protected AbstractCameraStepper() => DeltaRotationY = OpeningTurn;

    public Direction CurrentDirection { get; private set; } = Direction.Up;

    /// <param name="direction">Where to face.</param>
    /// <param name="unfinished">The degrees of an earlier turn that are still to be made.</param>
    protected void RotateToDirection(Direction direction, float unfinished)
    {
        var target = (CurrentDirection, direction) switch
        {
            (Direction.Left, Direction.Up) => 360,
            (Direction.Up, Direction.Left) => -90,
            _ => Enum.IsDefined(direction) ? direction.ToDegrees() : 0,
        };
        DeltaRotationY = unfinished + target - CurrentDirection.ToDegrees();
        World.Log.Warning(Invariant($"[ROTATE CAMERA] {direction} target:{target} delta:{DeltaRotationY} current:{CurrentDirection}"));
        CurrentDirection = direction;
    }
}

/// <summary>A quarter turn to the right for every press of the button.</summary>
public sealed class DungeonCameraRotationComponent : AbstractCameraStepper
{
    protected override void OnStart() =>
        SceneObject.Subscribe<RotateCameraNext>(() => RotateToDirection(DirectionUtil.RotateRight(CurrentDirection), DeltaRotationY));
}

/// <summary>For a rig that is to look the way the local player's party faces after each of its moves.</summary>
public sealed class DungeonCameraRotationOnDirectionComponent : AbstractCameraStepper
{
    private const int PauseMilliseconds = 500;

    protected override void OnStart()
    {
        var playerStore = World.Require<PlayerStore>();
        SceneObject.Subscribe<CharacterMoveFinishedNotification>(
            move => SceneObject.Timeout(PauseMilliseconds, () => RotateToDirection(move.Direction, unfinished: 0)),
            filter: move => move.PlayerId == playerStore.Player.Id);
    }
}

/// <summary>The button that turns the camera.</summary>
public sealed class RotateCameraNextComponent : Component, IClickHandler
{
    public void OnClick() => SceneObject.Notify(new RotateCameraNext());
}
