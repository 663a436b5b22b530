namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Spreads its children evenly over an arc, anticlockwise. Angles are degrees from the right.</summary>
public sealed class RadialLayoutGroup : LayoutGroup
{
    public float fDistance;
    public float MinAngle;
    public float MaxAngle;
    public float StartAngle;

    protected override void Arrange(Axis axis)
    {
        var step = (MaxAngle - MinAngle) / Math.Max(1, Items.Count - 1);
        for (var index = 0; index < Items.Count; index++)
        {
            var item = Items[index];
            item.AnchorMin = item.AnchorMax = item.Pivot = Anchor.Centre;
            item.LocalPosition = new Vector3(fDistance, 0, 0).RotateByXY(StartAngle + index * step);
        }
    }
}
