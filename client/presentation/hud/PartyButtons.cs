namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Asks to turn the selected party to its right.</summary>
public sealed class RotateButton : Component, IClickHandler
{
    public void OnClick()
    {
        if (World.Require<ActorsStore>().Selected is { } selected)
            SceneObject.Notify(new ActorRotate { ActorId = selected.Actor.Id });
    }
}

/// <summary>Asks to shift the selected party's formation, and closes the panel that it stands on.</summary>
public sealed class ChangePositionsButton : Component, IClickHandler
{
    public required RotatePositionsTo RotateTo;
    public required ToggleButton ToggleButton;

    public enum RotatePositionsTo
    {
        Right = 1,
        Left = 2,
        Mirror = 3,
    }

    public void OnClick()
    {
        if (World.Require<ActorsStore>().Selected?.Actor is not { } actor)
            return;

        SceneObject.Notify(new ChangePositions { ActorId = actor.Id, Direction = GetTargetDirection(actor.Direction) });
        ToggleButton.Toggle();
    }

    private Direction GetTargetDirection(Direction facing) => RotateTo switch
    {
        RotatePositionsTo.Right => DirectionUtil.RotateRight(facing),
        RotatePositionsTo.Left => DirectionUtil.RotateLeft(facing),
        RotatePositionsTo.Mirror => DirectionUtil.RotateRight(DirectionUtil.RotateRight(facing)),
        _ => throw new InvalidOperationException("Unknown RotateTo value " + RotateTo),
    };
}

/// <summary>Asks to walk out of the dungeon.</summary>
public sealed class LeaveDungeonButton : AbstractNotificationButton
{
    protected override object CreateNotification() => new ReturnToCabinet();
}
