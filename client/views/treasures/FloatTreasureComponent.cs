namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Pops in the icon of a treasure that rises from the board.</summary>
public sealed class FloatTreasureComponent : Component
{
    public TreasurePackage Treasure = null!;

    protected override void OnStart() => TreasureIconComponent.Create(SceneObject, new TreasureModel(Treasure)).SceneObject.PopIn();
}
