using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Layouts;

/// <summary>
/// Places the camera under its rig so that every cell of the room, and whoever stands in it, is inside a window of the screen, whatever
/// the room's size and the rig's turn. A room that is too wide to fill the window's height stands on its bottom edge, next to the
/// tools, and leaves the spare height above it to the top buttons and the toast. Across, the picture leans toward the rig.
/// </summary>
/// <param name="window">The part of the screen that the interface leaves free, in canvas units.</param>
public sealed class RoomFraming(Rect window) : Component
{
    /// <summary>From the middle of an outer cell to its edge. The border may leave the screen, which makes the figures larger.</summary>
    private const float Reach = 4;

    private const float FigureReach = 3.7f;
    private const float FigureHeight = 6;

    /// <summary>A small room is not blown up to fill the window.</summary>
    private const float NearestDistance = 84;

    /// <summary>The share of the spare room by which the picture follows the rig.</summary>
    private const float Lean = 0.15f;

    private const float PullPromptness = 12;

    private DungeonCameraPositionComponent rig = null!;
    private Vector3 farCell;
    private Vector3 pull;

    protected override void OnStart()
    {
        rig = SceneObject.GetInParents<DungeonCameraPositionComponent>()!;
        var board = World.Require<BoardStore>();
        SceneObject.Subscribe<NextRoom>(() => farCell = board.FarCell());
    }

    protected override void OnLateUpdate()
    {
        // Framing would undo the player's pull, so the room is framed as if it had come along.
        pull = Vector3.Lerp(pull, rig.Pull, Math.Min(World.Time.Delta * PullPromptness, 1));
        var mount = SceneObject.Parent!.Transform;
        var slopePerUnit = 2 * MathF.Tan(float.DegreesToRadians(SceneObject.Require<Camera>().FieldOfView / 2)) / Canvas.ScreenSize.Y;
        var (low, high) = ((window.Min - Canvas.ScreenSize / 2) * slopePerUnit, (window.Max - Canvas.ScreenSize / 2) * slopePerUnit);

        // Seen from (x, y, z), all corners are in the window when (x, y) lies between least + high z and most + low z.
        var (least, most) = (Vector2.NegativeInfinity, Vector2.PositiveInfinity);
        for (var index = 0; index < 8; index++)
        {
            var corner = mount.ToLocal(Corner(index) + pull);
            least = Vector2.Max(least, corner.AsVector2() - high * corner.Z);
            most = Vector2.Min(most, corner.AsVector2() - low * corner.Z);
        }

        var tightest = (most - least) / (high - low);
        var z = Math.Min(Math.Min(tightest.X, tightest.Y), mount.ToLocal(farCell / 2 + pull).Z - NearestDistance);
        var (from, to) = (least + high * z, most + low * z);
        var overRig = Vector2.Min(Vector2.Max((low + high) / 2 * z, from), to);
        var across = float.Lerp((from.X + to.X) / 2, overRig.X, Lean);

        // The higher the camera stands, the lower the room lies on the screen.
        Transform.LocalPosition = new Vector3(across, to.Y, z);
    }

    /// <summary>The four corners of the floor, and then the heads of figures in the four corner cells.</summary>
    private Vector3 Corner(int index)
    {
        var (reach, height) = index < 4 ? (Reach, 0) : (FigureReach, FigureHeight);
        return new Vector3((index & 1) == 0 ? -reach : farCell.X + reach, height, (index & 2) == 0 ? -reach : farCell.Z + reach);
    }
}
