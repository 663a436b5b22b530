namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Follows vertical drags anywhere on the screen, softly and between two heights.</summary>
public sealed class VerticalScrollable : UiComponent
{
    private const float speed = 3;
    private const float CloseEnough = 0.05f;

    public float MinY;
    public float MaxY = 45;

    /// <summary>How far it goes for each unit that the pointer does.</summary>
    public float Speed = 50;

    private float? targetY;
    private float prevY;
    private bool isDragging;

    private float TargetY => targetY ??= RectTransform.AnchoredPosition.Y;

    public void ScrollTo(int y) => SetTarget(y);

    public void StartDrag()
    {
        SavePosition();
        isDragging = true;
    }

    public void StoptDrag() => isDragging = false;

    public void SavePosition() => prevY = World.Pointer.Position.Y;

    protected override void OnUpdate()
    {
        var position = RectTransform.AnchoredPosition;
        var y = float.Lerp(position.Y, TargetY, Math.Min(1, speed * World.Time.Delta));

        // It comes to rest at last, or the screen would be drawn anew for ever.
        RectTransform.AnchoredPosition = position with { Y = Math.Abs(TargetY - y) < CloseEnough ? TargetY : y };
    }

    protected override void OnFixedUpdate()
    {
        switch (World.Pointer)
        {
            case { Primary.WentDown: true }:
                StartDrag();
                break;
            case { Touch: TouchPhase.Moved } or { Touch: null, Primary.IsHeld: true }:
                Drag();
                break;
            default:
                StoptDrag();
                break;
        }
    }

    private void Drag()
    {
        if (!isDragging)
            return;

        SetTarget(TargetY + Speed * (World.Pointer.Position.Y - prevY));
        SavePosition();
    }

    private void SetTarget(float y) => targetY = Math.Min(Math.Max(y, MinY), MaxY);
}
