namespace Velmoran.Core.Config.Entities;

/// <summary>
/// What the shop sells. The aliases of coin packs, special offers and daily books are also the store's product ids.
/// </summary>
public sealed class ShopConfig
{
    public int BookOffersCount { get; set; }
    public int CardOffersCount { get; set; }
    public int OfferDurationHours { get; set; }
    public ShopItemOfferConfig[] DailyItemOffers { get; set; }
    public ShopBooksOfferConfig DailyBookOffers { get; set; }
    public SpecialOfferConfig[] SpecialOffers { get; set; }
    public GoldOfferConfig[] GoldOffers { get; set; }
}

/// <summary>Coins sold for real money.</summary>
public sealed class GoldOfferConfig
{
    public string Alias { get; set; }
    public int Gold { get; set; }
    public Price Price { get; set; }
}

/// <summary>A price tier of the daily cards: so many copies for so many coins.</summary>
public sealed class ShopItemOfferConfig
{
    public int Count { get; set; }
    public int Cost { get; set; }
}

/// <summary>The books on daily offer, and their prices.</summary>
public sealed class ShopBooksOfferConfig
{
    public string[] BookAliases { get; set; }
    public ShopBookOfferConfig[] Items { get; set; }
    public IapBookConfig IapBook { get; set; }
}

/// <summary>A price tier of the daily books: how many books, and the coins for each item in them.</summary>
public sealed class ShopBookOfferConfig
{
    public int Count { get; set; }
    public float ItemCost { get; set; }
}

/// <summary>The daily book that is sold for real money.</summary>
public sealed class IapBookConfig
{
    public Price Price { get; set; }
    public int Count { get; set; }
}
