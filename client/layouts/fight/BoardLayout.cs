using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>The 3D half of a fight: what fills the room, and the camera that looks at it.</summary>
internal static class BoardLayout
{
    private const float Pitch = 52;

    /// <summary>Seen a little askew, figures in a column hide less of each other, and the far wall dips under the dial.</summary>
    private const float Yaw = -7;

    /// <summary>Between the cards and the dial.</summary>
    private static readonly Rect FreeScreen = new(new Vector2(8, 630), new Vector2(1072, 1720));

    public static SceneObject Room() => new(
        "Room",
        new EnvironmentManager(),
        new VisibleCellsManager(),
        new ActorsManager(),
        new TreasuresManager(),
        new FloatingTreasuresManager());

    public static SceneObject Surroundings() => new("Abyss", new Abyss());

    /// <summary>The rig only turns and glides. The pitch is on the camera's own parent, which whatever faces the camera copies.</summary>
    public static SceneObject CameraRig() => new SceneObject(
            "CameraRig",
            new Transform { LocalAngles = new Vector3(0, Yaw - AbstractCameraStepper.OpeningTurn, 0) },
            new DungeonCameraPositionComponent(),
            new DungeonCameraRotationComponent(),
            new DungeonCameraRotateOnTapComponent())
        .WithChildren(new SceneObject("Pitch", new Transform { LocalAngles = new Vector3(Pitch, 0, 0) })
            .WithChildren(new SceneObject("Camera", new Camera(), new RoomFraming(FreeScreen))));
}
