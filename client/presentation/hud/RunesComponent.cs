namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A price in runes, one picture for each.</summary>
public sealed class RunesComponent : UiComponent
{
    private AssetsStore? assets;
    private int air;
    private int fire;
    private int nature;

    public void SetRunes(RunesConfig? meta)
    {
        Clear();
        if (meta is not null)
            SetRunes(meta.Air, meta.Fire, meta.Nature);
    }

    public void SetRunes(int airRunes, int fireRunes, int natureRunes)
    {
        (air, fire, nature) = (airRunes, fireRunes, natureRunes);
        DrawRunes();
    }

    public void Clear() => SceneObject.RemoveAllChildren();

    protected override void OnStart()
    {
        assets = World.Require<AssetsStore>();
        DrawRunes();
    }

    private void DrawRunes()
    {
        if (assets?.Embeded is not { } embeded)
            return;

        Clear();
        foreach (var (sprite, count) in new[] { (embeded.RuneAir, air), (embeded.RuneFire, fire), (embeded.RuneNature, nature) })
        {
            for (var drawn = 0; drawn < count; drawn++)
                World.Instantiate(embeded.Rune, SceneObject).GetInTree<Image>()?.Sprite = sprite;
        }
    }
}
