using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Glides the rig to the local player's party, and lets the secondary button pull it aside for a look.</summary>
public sealed class DungeonCameraPositionComponent : Component
{
    private const float GlideSeconds = 0.5f;
    private const float _dragSpeed = 20;
    private const float _maxOffset = 16;

    private AuthStore auth = null!;
    private Vector2 _dragOrigin;

    /// <summary>How far the pointer has pulled the rig since the button went down.</summary>
    public Vector3 Pull { get; private set; }

    protected override void OnStart()
    {
        auth = World.Require<AuthStore>();

        // After the views, when the turn's first selection has been made.
        SceneObject.Subscribe<FightNextPlayer>(DragToSelected, filter: turn => IsLocal(turn.PlayerId), BusPriority.AfterViews);
        SceneObject.Subscribe<ActionFinishedNotification>(DragToSelected, filter: action => IsLocal(action.PlayerId));
        SceneObject.Subscribe<CharactersViewCreated>(OnCharactersViewCreated);
    }

    protected override void OnUpdate()
    {
        var (button, position) = (World.Pointer.Secondary, World.Pointer.Position);
        if (button.WentUp)
        {
            Pull = Vector3.Zero;
            DragToSelected();
        }
        else if (button is { IsHeld: true, WentDown: false })
        {
            Pan(World.Require<Camera>().ScreenToViewport(position - _dragOrigin));
        }

        _dragOrigin = position;
    }

    private bool IsLocal(string? playerId) => playerId == auth.Auth?.PlayerId;

    private void OnCharactersViewCreated(CharactersViewCreated room)
    {
        if (room.Actors.Find(actor => IsLocal(actor.Model.PlayerId)) is { } party)
            TargetPos(party.Transform.Position);
    }

    private void DragToSelected()
    {
        if (World.Find<ActorsStore>()?.Selected is not { } selected)
            return;
        World.Log.Message("characters.Selected " + selected.Actor.Id);
        TargetPos(selected.Character.Cell.ToVector());
    }

    private void TargetPos(Vector3 point) =>
        SceneObject.Moving(point with { Y = Transform.Position.Y }, duration: GlideSeconds, ease: TweenEasings.EaseOut);

    private void Pan(Vector2 drag)
    {
        var facing = SceneObject.Require<DungeonCameraRotationComponent>().CurrentDirection;
        var from = Transform.Position;
        var to = from - new Vector3(drag.X, 0, drag.Y).RotateByXZ(-facing.ToDegrees()) * _dragSpeed;

        // A glide may have taken the rig past the limit. It is not thrown back, but goes no further.
        Transform.Position = Vector3.Clamp(to, Vector3.Min(from, Vector3.Zero), Vector3.Max(from, new Vector3(_maxOffset)));
        Pull += Transform.Position - from;
    }
}
