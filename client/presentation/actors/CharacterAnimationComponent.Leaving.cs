namespace Velmoran.Client.Assets.Scripts.Components;

// The two ways off the board that need no exit: death and the portal home.
public sealed partial class CharacterAnimationComponent
{
    private const int LyingMilliseconds = 5000;
    private const float SinkDepth = 3;
    private const float SinkSpeed = 2;

    private const int JumpMilliseconds = 300;
    private const int PortalMilliseconds = 1000;
    private const float PortalHeight = 1;
    private const float PortalSeconds = 0.3f;

    /// <summary>Falls at once, whatever was playing; lies a while, sinks into the floor and is gone.</summary>
    public void Die()
    {
        if (IsEnded)
            return;
        End();
        Play(AnimationNames.Die, complete: null);
        SceneObject.FindChildByName("shadow")?.Scaling(Vector3.Zero);
        SceneObject.Timeout(
            LyingMilliseconds,
            () => SceneObject.MoveWithSpeed(Transform.LocalPosition.Add(0, -SinkDepth), SinkSpeed).Then(character.Destroy));
    }

    public void Teleportation()
    {
        Action(AnimationNames.Jump);
        SceneObject.Timeout(JumpMilliseconds, () => character.Move.Drop());

        var portal = World.Instantiate(assets.General.Teleport!, Transform.Position.Add(0, PortalHeight), Quaternion.Identity);
        portal.Scaling(Vector3.One, Vector3.Zero, PortalSeconds, TweenEasings.BackIn);
        portal.Timeout(
            PortalMilliseconds,
            () => portal.Scaling(Vector3.Zero, duration: PortalSeconds, ease: TweenEasings.BackOut).Then(portal.Destroy));
    }
}
