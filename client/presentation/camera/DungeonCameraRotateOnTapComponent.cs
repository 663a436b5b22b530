namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Turns the rig freely by a sideways drag over the room. A drag that meets the interface is over.</summary>
public sealed class DungeonCameraRotateOnTapComponent : AbstractCameraTurner
{
    private float prevX;
    private bool isDragging;

    /// <summary>Here the speed is in degrees for a unit of the drag.</summary>
    public DungeonCameraRotateOnTapComponent() => Speed = 0.1f;

    protected override float Share => 1 / Decay;

    public void StartDrag()
    {
        SavePosition();
        isDragging = true;
    }

    public void StoptDrag() => isDragging = false;

    public void SavePosition() => prevX = World.Pointer.Position.X;

    protected override void OnFixedUpdate()
    {
        var button = World.Pointer.Primary;
        if (button.WentDown)
            StartDrag();
        if (!isDragging)
            return;

        if (!button.IsHeld || GuiUtil.IsUnderGui())
        {
            StoptDrag();
            return;
        }

        DeltaRotationY += Speed * (prevX - World.Pointer.Position.X);
        SavePosition();
    }
}
