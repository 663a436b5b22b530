namespace Velmoran.Client.Layouts;

/// <summary>Turns a sector of the dial so that its top points away from the middle.</summary>
public sealed class FacingOutwards : Component
{
    protected override void OnStart()
    {
        if (SceneObject.GetInParents<SkipButtonNumber>()?.Transform.LocalPosition is { } place)
            SceneObject.Turned(float.RadiansToDegrees(MathF.Atan2(-place.X, place.Y)));
    }
}
