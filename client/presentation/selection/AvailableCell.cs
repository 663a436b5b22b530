using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The marker of a cell that can be selected.</summary>
public sealed class AvailableCell : IteractableBehaviour
{
    private const float FadedAlpha = 0.15f;

    public required BoardCellPackage CurrentCell { get; init; }

    /// <summary>Which of the four rays of a line selection it lies on, from 1; 0 in any other selection.</summary>
    public int Line { get; init; }

    public override void OnClick() => SceneObject.Notify(new AvailableCellMouseClick { Cell = CurrentCell });

    public void MakeOpaque() => Tint(Rgba.White);

    public void MakeTransparent() => Tint(Rgba.White.WithAlpha(FadedAlpha));

    protected override void OnStart()
    {
        if (CurrentCell is not { Type: CellType.Exit, Building.Alias: var alias })
            return;

        var building = World.Require<ConfigStore>().Data.Buildings.Find(config => config.Alias == alias);
        if (building?.Effect is not null && World.Require<AssetsStore>().General.ExitArrow is { } arrow)
            World.Instantiate(arrow, SceneObject).Add<LookToCameraComponent>();
    }

    private void Tint(Rgba colour) => SceneObject.GetInTree<SpriteRenderer>()?.TweenColor(colour);
}
