using Velmoran.Engine.Animation;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A door that opens and shuts, or an altar that loses its rune.</summary>
public sealed class BuildingComponent : IteractableBehaviour, IWithCell
{
    private BuildingModel? model;

    public required BoardCellPackage Cell { get; init; }

    /// <summary>One of the local player's characters has stepped onto it.</summary>
    public bool IsPassed { get; private set; }

    private bool IsDoor => model?.Type is BuildingEffectType.Door or BuildingEffectType.ArenaLastDoor;

    public override void OnClick() => SceneObject.Notify(new BuildingClicked { Cell = Cell });

    protected override void OnCreated()
    {
        model = World.Require<BoardStore>().GetCellModel(Cell)?.Building;
        SceneObject.Subscribe<HideAltairRune>(HideRune, filter: step => step.Cell.IsTheSame(Cell));
        if (!IsDoor)
            return;
        SceneObject.Subscribe<BuildingChanged>(OnDoorChanged, filter: change => change.Cell.IsTheSame(Cell));
        RedrawDoor();
    }

    private void OnDoorChanged()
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
