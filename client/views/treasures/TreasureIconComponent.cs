/*
 * Draws one treasure as a sprite with either a count or a localized name. Create sets the
 * treasure, but Redraw does nothing until the component has started, so flags that the caller sets
 * right after Create still reach the first draw in OnStart. Later, a new Treasure redraws at once,
 * while a changed flag shows only at the next Redraw.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The picture of any treasure, with either its count or its name.</summary>
public sealed class TreasureIconComponent : Component
{
    public bool IsClickable;
    public bool WithName;

    public TreasureModel? Treasure
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>The icon draws itself when it starts, so its options can still be set.</summary>
    public static TreasureIconComponent Create(SceneObject parent, TreasureModel treasure, Template? template = null)
    {
        var world = parent.World;
        var icon = world.Instantiate(template ?? world.Require<AssetsStore>().Embeded.TreasureIcon, parent)
            .GetInTree<TreasureIconComponent>()!;
        icon.Treasure = treasure;
        return icon;
    }

    public void Redraw()
    {
        // Assigning a null treasure also stops here, so the last picture stays as it was.
        if (!IsStarted || Treasure is not { } treasure)
            return;

        var (name, count) = (SceneObject.Child("name"), SceneObject.Child("count"));
        (name.IsActive, count.IsActive) = (WithName, !WithName);
        // A weapon or shield shows no number: its count label is active but blank.
        var isGear = treasure.Kind is TreasureKinds.Weapon or TreasureKinds.Shield;
        if (WithName)
            name.Require<LocalizationComponent>().SetKey(treasure.Kind == TreasureKinds.Gold ? "Gold" : treasure.Alias ?? "");
        else
            count.Require<Label>().Text = isGear ? "" : Invariant($"{treasure.Count}");

        var assets = World.Require<AssetsStore>();
        var image = SceneObject.Child<Image>("image");
        // A null sprite, as for a book with no alias, becomes the empty one, so a reused icon does
        // not keep its previous picture.
        image.Sprite = FindSprite(treasure, assets) ?? assets.Embeded.Empty;
        image.IsRaycastTarget = SceneObject.Child<Image>("bg").IsRaycastTarget = IsClickable;
    }

    protected override void OnStart() => Redraw();

    private Sprite? FindSprite(TreasureModel treasure, AssetsStore assets) => treasure switch
    {
        { Kind: TreasureKinds.Gold } => assets.Embeded.Coin,
        { Kind: TreasureKinds.Rune } => assets.General.FindRuneIcon(treasure.RuneType),
        { Kind: TreasureKinds.Weapon or TreasureKinds.Shield } => World.Require<EffectsStore>().GetIconByAlias(treasure.Alias),
        { Kind: TreasureKinds.Key } => assets.Gui.Key,
        { Kind: TreasureKinds.Book, Alias: { } book } => assets.Gui.GetBook(book),
        _ => null,
    };
}
