/*
 * Sets up everything the shop sells as one object assigned to config.Shop, replacing what was
 * there. Roubles builds the real-money prices, and Offer builds the special offers from short
 * argument lists. Card and book aliases are only stored here, not looked up, so this step reads
 * nothing that the earlier steps wrote.
 */
using static Velmoran.Core.Config.Constants.BookAliases;
using static Velmoran.Core.Config.Constants.CharacterAliases;

namespace Velmoran.Core.Config.Seed;

/// <summary>The shop: the prices of its daily offers, its special offers and its coin packs.</summary>
public static class SeedShopConfig
{
    /// <summary>
    /// Shared by every special offer through Offer; the 12 hours in OfferDurationHours are a
    /// separate setting.
    /// </summary>
    private const int SpecialOfferHours = 48;

    /// <summary>
    /// Cost in DailyItemOffers rises with Count, from 5 for one to 75 for eighteen, so it covers
    /// the whole lot. ItemCost for books falls from 5 to 4.2 instead, a price per copy: five books
    /// come to 21. Nature, Astral and Order are missing from the daily books and are sold in the
    /// Treasures1 and Treasures2 offers. Keep the gold packs in proportion when changing one: they
    /// give 1, about 1.7 and about 3.7 gold per rouble.
    /// </summary>
    public static void Seed(GameplayConfig config) => config.Shop = new()
    {
        BookOffersCount = 6,
        CardOffersCount = 6,
        OfferDurationHours = 12,
        DailyItemOffers =
        [
            new() { Count = 1, Cost = 5 },
            new() { Count = 3, Cost = 14 },
            new() { Count = 5, Cost = 22 },
            new() { Count = 7, Cost = 30 },
            new() { Count = 10, Cost = 44 },
            new() { Count = 14, Cost = 60 },
            new() { Count = 18, Cost = 75 },
        ],
        DailyBookOffers = new()
        {
            BookAliases = [Air, Fire, Water, Earth, Chaos, Death, Life],
            Items =
            [
                new() { Count = 1, ItemCost = 5 },
                new() { Count = 2, ItemCost = 4.8f },
                new() { Count = 3, ItemCost = 4.6f },
                new() { Count = 4, ItemCost = 4.4f },
                new() { Count = 5, ItemCost = 4.2f },
            ],
            IapBook = new() { Price = Roubles(300), Count = 10 },
        },
        SpecialOffers =
        [
            Offer(IapAliases.BuyWizzard, gameplays: 7, gold: 300, Roubles(150), hero: WizardAlias,
                cards: [(WizardAlias, 20), (WizardWeaponAlias, 40), (WizardRestoreRunesAlias, 40), (WizardPreventDamageAlias, 40)]),
            Offer(IapAliases.BuyWarrior, gameplays: 20, gold: 1000, Roubles(600), hero: WarriorAlias,
                cards: [(WarriorAlias, 40), (WarriorAxeAlias, 80), (UppercutAlias, 80), (SpinAttackAlias, 80)]),
            Offer(IapAliases.UpgradeHuntress, gameplays: 50, gold: 2000, Roubles(1200),
                cards: [(HuntressAlias, 100), (HuntressSpearAlias, 200), (ExtraActionPointAlias, 200), (JumpAlias, 200)]),
            Offer(IapAliases.Treasures1, gameplays: 80, gold: 2000, Roubles(1200), books: [(Nature, 15), (Astral, 15)]),
            Offer(IapAliases.Treasures2, gameplays: 110, gold: 2000, Roubles(1200), books: [(Order, 15), (Chaos, 15)]),
            Offer(IapAliases.Treasures3, gameplays: 140, gold: 3000, Roubles(1800), books: [(Life, 20), (Death, 20)]),
        ],
        GoldOffers =
        [
            new() { Alias = IapAliases.Gold, Gold = 300, Price = Roubles(300) },
            new() { Alias = IapAliases.MuchGold, Gold = 1500, Price = Roubles(900) },
            new() { Alias = IapAliases.VeryMuchGold, Gold = 10000, Price = Roubles(2700) },
        ],
    };

    /// <summary>
    /// Stores the number as given, in whole roubles with no scaling, and makes a new Price on each
    /// call, so offers share no instance.
    /// </summary>
    private static Price Roubles(int value) => new() { Currency = Currency.RUB, Value = value };

    /// <summary>
    /// Each part left out stays null rather than becoming an empty array: the Treasures offers have
    /// null CharacterAlias and Items, and UpgradeHuntress has cards but no hero. Code that reads an
    /// offer must allow for this. The appearance condition is always a number of gameplays, so
    /// BuyWizzard is set to appear at 7. Any other condition needs a new parameter here.
    /// </summary>
    private static SpecialOfferConfig Offer(
        string alias, int gameplays, int gold, Price price,
        string? hero = null, (string Alias, int Count)[]? cards = null, (string Alias, int Count)[]? books = null) => new()
        {
            Alias = alias,
            Appear = new() { Condition = ShopSpecialOfferAppearCondition.Gameplays, Value = gameplays },
            CharacterAlias = hero,
            Gold = gold,
            Items = cards?.Select(card => new SpecialOfferItemConfig { Alias = card.Alias, Count = card.Count }).ToArray(),
            Books = books?.Select(book => new SpecialOfferBookConfig { Alias = book.Alias, Count = book.Count }).ToArray(),
            Durration = new() { Hours = SpecialOfferHours },
            Price = price,
        };
}
