/*
 * Draws a special offer when it starts and begins its purchase on a click, so SetOffer must come
 * first. Draw picks a hero for the avatar, lists the other cards and the books as lines, and puts
 * the gold beside the hero or on its own. The sale is left to MoneyPurchase, and this window
 * closes without waiting for the outcome.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Lays out what a special offer holds, and sells it.</summary>
public sealed class BuySpecialOfferWindow : WindowBehaviour
{
    private const int ViewLimit = 2;

    public required Template SpecialOfferItem;

    private ShopOfferDto offer = null!;

    public void SetOffer(ShopOfferDto shown) => offer = shown;

    public void SetViewed() => SpecialOfferUtil.CountView(offer, ViewLimit);

    public void BuyClick()
    {
        // The pattern also fails when SpecialOffer is null, so an offer that Draw could not lay
        // out cannot be bought either.
        if (IsHiding || offer is not { IsBought: false, SpecialOffer.Alias: var alias } || !offer.CheckCoins(SceneObject))
            return;

        // The callback is static and uses nothing of this window, so it can still run after the
        // window has gone.
        MoneyPurchase.Start(World, alias, MoneyPurchase.ShowCardsAfter);
        Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetViewed();
        Draw();
        AnalyticsUtil.CustomEvent(AnalyticsEvents.PRODUCT_DETAILS_DISPLAYED, offer.SpecialOffer?.Alias);
    }

    /// <summary>
    /// Gold of 500 reads "+500"; with zero the whole object is removed, so "+0" is not shown.
    /// </summary>
    private static void DrawGold(int gold, SceneObject goldObject)
    {
        if (gold > 0)
            goldObject.Child<Label>("Count").Text = Invariant($"+{gold}");
        else
            goldObject.Destroy();
    }

    private void Draw()
    {
        if (offer.SpecialOffer is not { } special)
        {
            var errors = World.Require<ErrorsService>();
            errors.Error("Special offer is null.");
            errors.Info($"Special offer is null. Offer id is {offer.Id}.");
            return;
        }

        SceneObject.Child<LocalizationComponent>("Title/Text").SetKey(special.Alias);

        var cards = special.Items ?? [];
        var config = World.Require<ConfigStore>().Data;
        // The named character wins, else the first card that the config knows as a hero. With no
        // name and the cards sword x5 and knight x10, where only the knight is a hero, the avatar
        // shows the knight with 10 and the lines hold just the sword. A named hero without a card
        // of its own gets no count.
        var hero = special.CharacterAlias ?? cards.Find(card => ConfigUtil.FindCard(card.Alias, config)?.IsHero() ?? false)?.Alias;
        DrawHeroAndGold(hero, cards.Find(card => card.Alias == hero), special.Gold);

        var lines = SceneObject.Child("Items");
        lines.RemoveAllChildren();
        DrawLines(cards.Where(card => card.Alias != hero), ShopOfferItem.ShopOfferType.Item, lines);
        DrawLines(special.Books ?? [], ShopOfferItem.ShopOfferType.Book, lines);

        DrawBuyButton(special.Alias);
    }

    private void DrawBuyButton(string alias) =>
        SceneObject.Child<Label>("BuyButton/Coins").Text = World.Require<PurchaseService>().GetPrice(alias, offer.Cost);

    /// <summary>
    /// The parts that are not needed are destroyed, not hidden, so a second draw could not bring
    /// them back.
    /// </summary>
    private void DrawHeroAndGold(string? hero, ItemDto? heroCards, int gold)
    {
        var (avatar, besideHero, alone) = (SceneObject.Child("Avatar"), SceneObject.Child("Gold"), SceneObject.Child("GoldBig"));
        if (string.IsNullOrEmpty(hero))
        {
            avatar.Destroy();
            besideHero.Destroy();
            DrawGold(gold, alone);
        }
        else
        {
            alone.Destroy();
            DrawAvatar(hero, heroCards, avatar);
            DrawGold(gold, besideHero);
        }
    }

    private void DrawAvatar(string characterAlias, ItemDto? item, SceneObject avatarObject)
    {
        avatarObject.Child("Count").IsActive = item is not null;
        avatarObject.Child<Label>("Count/Text").Text = Invariant($"{item?.Count}");
        avatarObject.Child<Image>("Mask/Icon").Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(characterAlias);
        avatarObject.Child<LocalizationComponent>("Label").SetKey(characterAlias);
    }

    private void DrawLines(IEnumerable<ItemDto> items, ShopOfferItem.ShopOfferType type, SceneObject container)
    {
        foreach (var item in items)
        {
            var line = World.Instantiate(SpecialOfferItem, container).Require<ShopOfferItem>();
            line.Item = item;
            line.Type = type;
        }
    }
}
