namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows runes as its children.</summary>
public abstract class AbstractRunesComponent : UiComponent
{
    protected EmbededAssets Assets => World.Require<AssetsStore>().Embeded;

    public void Clear() => SceneObject.RemoveAllChildren();

    /// <summary>Replaces the runes. A count below one shows none of its picture.</summary>
    protected List<SceneObject> Draw(params (Sprite Image, int Count)[] groups)
    {
        Clear();
        return [.. groups.SelectMany(group => Enumerable.Repeat(group.Image, Math.Max(0, group.Count))).Select(CreateRune)];
    }

    private SceneObject CreateRune(Sprite image)
    {
        var rune = World.Instantiate(Assets.Rune, SceneObject);
        rune.GetInTree<Image>()?.Sprite = image;
        return rune;
    }
}
