namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>The board's directions as turns in the world.</summary>
public static class FacingExtensions
{
    /// <summary>About the vertical, clockwise from <see cref="Direction.Up"/>.</summary>
    public static float ToDegrees(this Direction direction) => (int)direction * 90;

    public static void Face(this SceneObject target, Direction direction) =>
        target.LookTo(Vector3.Zero, Vector3.Zero.GetDirectionVector(direction));
}
