using Velmoran.Engine.Animation;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A door that opens and shuts, or an altar that loses its rune.</summary>
public sealed class BuildingComponent : IteractableBehaviour, IWithCell
{
    private CellModel? place;
    private BuildingModel? model;
    private string? occupantId;

    public required BoardCellPackage Cell { get; init; }

    /// <summary>One of the local player's characters has stepped onto it.</summary>
    public bool IsPassed { get; private set; }

    private bool IsDoor => model?.Type is BuildingEffectType.Door or BuildingEffectType.ArenaLastDoor;

    private bool IsRuneAltar => model?.Type is BuildingEffectType.GiveRuneToPlayer;

    public override void OnClick() => SceneObject.Notify(new BuildingClicked { Cell = Cell });

    protected override void OnCreated()
    {
        place = World.Require<BoardStore>().GetCellModel(Cell);
        model = place?.Building;
        SceneObject.Subscribe<HideAltairRune>(HideRune, filter: step => step.Cell.IsTheSame(Cell));

        // A room that is shown again, after a restart, shows the altars that the player has prayed at already without their runes.
        if (model is { IsEffectApplyed: true } && IsRuneAltar)
            HideRune();
        if (!IsDoor)
            return;
        SceneObject.Subscribe<BuildingChanged>(Redraw, filter: change => change.Cell.IsTheSame(Cell));
        RedrawDoor();
    }

    // The rune floats just where a small monster has its head, so it is not shown while somebody else stands on the altar.
    protected override void OnUpdate()
    {
        if (place?.ActorId == occupantId)
            return;
        occupantId = place?.ActorId;
        var isMasking = !string.IsNullOrEmpty(occupantId) && !World.Require<ActorsStore>().IsPlayersActor(occupantId);
        SceneObject.FindChildByName("rune")?.IsActive = !isMasking;
    }

    private void Redraw()
    {
        RedrawDoor();
        World.Require<AudioManager>().Play(World.Require<AssetsStore>().General.OpenDoor);
    }

    private void RedrawDoor() => SceneObject.Get<Animator>()?.Play(model is { IsPassable: true } ? "passable" : "impassable");

    private void HideRune()
    {
        SceneObject.FindChildByName("rune")?.Destroy();
        IsPassed = true;
    }
}
