namespace Velmoran.Client.Layouts;

/// <summary>Turns its object clockwise for as long as it is shown.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 300;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, -DegreesPerSecond * World.Time.Delta);
}
