namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A treasure that lies on the board: it is named under the pointer, and can be tapped.</summary>
public sealed class TreasureComponent : Component, IHoverHandler, IClickHandler, ITreasureNamer
{
    public TreasurePackage Treasure = null!;

    private HoverTreasureManager? hoverTreasure;
    private int hoverId;

    public void OnEnter() => hoverId = hoverTreasure?.Follow() ?? 0;

    public void OnExit() => hoverTreasure?.Hide(hoverId);

    public void OnClick() => SceneObject.Notify(new TreasureClick { Treasure = Treasure });

    public TreasurePackage? Name(SceneObject hit) => SceneObject.IsDoomed ? null : Treasure;

    protected override void OnStart() => hoverTreasure = World.Find<HoverTreasureManager>();
}
