namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A card that was just gained: it tells how many copies came, and springs up when its turn comes.</summary>
public sealed class FoundScrollComponent : UiComponent
{
    public required SceneObject Face;

    public ItemDto? ScrollToAdd { get; set; }

    /// <summary>The milliseconds until its turn.</summary>
    public int AnimationTimeout { get; set; }

    protected override void OnStart()
    {
        SceneObject.Child<Label>("Count").Text = Invariant($"+{ScrollToAdd?.Count}");

        var scale = Face.Transform.LocalScale;
        Face.Transform.LocalScale = Vector3.Zero;
        SceneObject.Timeout(AnimationTimeout, () => Face.Scaling(scale, ease: TweenEasings.BackOut));
    }
}
