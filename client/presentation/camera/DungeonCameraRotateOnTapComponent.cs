namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Turns the rig freely by a sideways drag over the room. A drag that meets the interface is over.</summary>
public sealed class DungeonCameraRotateOnTapComponent : AbstractCameraTurner
{
    private float prevX;
    private bool isDragging;

    /// <summary>Here the speed is in degrees for a unit of the drag.</summary>
    public DungeonCameraRotateOnTapComponent() => Speed = 0.1f;

    protected override float Share => 1 / Decay;

    protected override void OnFixedUpdate()
    {
        var pointer = World.Pointer;
        isDragging = pointer.Primary.IsHeld && (isDragging || pointer.Primary.WentDown) && !GuiUtil.IsUnderGui();
        if (isDragging && !pointer.Primary.WentDown)
            DeltaRotationY += Speed * (prevX - pointer.Position.X);
        prevX = pointer.Position.X;
    }
}
