namespace Velmoran.Server.Backend;

/// <summary>Makes a player's offers. Once made they are stored, so they stay the same until they end.</summary>
internal sealed class Offers(GameplayConfig config, TimeProvider clock)
{
    private ShopConfig Shop => config.Shop;

    public bool IsOnSale(OfferRecord offer) => offer.Delivered is null && clock.Now < offer.Until;

    /// <summary>The cards of the books that the player has played enough games for.</summary>
    public IEnumerable<CardConfig> CardsOpenTo(PlayerRecord player) =>
        config.Cards.Where(card => card.CanBeFound() && BooksOpenTo(player).Any(book => book.Alias == card.Book));

    public void RenewDaily(PlayerRecord player)
    {
        if (player.DailyOffers.Exists(offer => clock.Now < offer.Until))
            return;

        var until = clock.Now.AddHours(Shop.OfferDurationHours);
        player.DailyOffers.Clear();
        player.DailyOffers.AddRange([.. BookOffers(player, until), .. CardOffers(player, until)]);
    }

    /// <summary>A client shows one special offer at a time, so the next waits until the last is bought or over.</summary>
    /// <returns>The offer that has just appeared, if one has.</returns>
    public OfferRecord? OpenNextSpecial(PlayerRecord player)
    {
        if (player.SpecialOffers.Exists(IsOnSale))
            return null;

        var special = Shop.SpecialOffers.FirstOrDefault(offer => !HasAppeared(player, offer.Alias) && IsDue(player, offer.Appear));
        if (special is null)
            return null;

        var goods = new Goods
        {
            Coins = special.Gold,
            Hero = string.IsNullOrEmpty(special.CharacterAlias) ? null : special.CharacterAlias,
            Cards = [.. (special.Items ?? []).Select(item => Pile(item.Alias, item.Count))],
            Books = [.. (special.Books ?? []).Select(book => Pile(book.Alias, book.Count))],
        };
        var made = Offer(special.Alias, goods, special.Price, clock.Now.AddHours(special.Durration.Hours));
        player.SpecialOffers.Add(made);
        return made;
    }

    private static bool HasAppeared(PlayerRecord player, string? alias) => player.SpecialOffers.Exists(offer => offer.Alias == alias);

    private static bool IsDue(PlayerRecord player, ShopSpecialOfferAppearConfig appear) => appear.Condition switch
    {
        ShopSpecialOfferAppearCondition.Gameplays => player.Gameplays >= appear.Value,
        ShopSpecialOfferAppearCondition.AfterFailDungeon => player.Fails >= Math.Max(1, appear.Value),
        ShopSpecialOfferAppearCondition.AfterSpecialOfferFinished => HasAppeared(player, appear.Alias),
        _ => false,
    };

    private IEnumerable<BookConfig> BooksOpenTo(PlayerRecord player) => config.Books.Where(book => book.Gameplays <= player.Gameplays);

    /// <summary>One offer for each price tier, and a last one for money. A chest is counted, and priced, by the cards in it.</summary>
    private IEnumerable<OfferRecord> BookOffers(PlayerRecord player, DateTime until)
    {
        var daily = Shop.DailyBookOffers;
        var open = BooksOpenTo(player).Where(book => daily.BookAliases.Contains(book.Alias));

        // Dealt in turn: drawn one by one, the few books of a new player can fill the shelf with one kind.
        var books = RandomUtil.Elements(open, Shop.BookOffersCount);
        var dealt = 0;

        foreach (var tier in daily.Items.Take(Shop.BookOffersCount - 1))
            yield return Chest(tier.Count, cards => InCoins((int)MathF.Round(cards * tier.ItemCost)));
        yield return Chest(daily.IapBook.Count, _ => daily.IapBook.Price);

        OfferRecord Chest(int bookCount, Func<int, Price> priceOf)
        {
            var book = books[dealt++ % books.Length];
            var cards = bookCount * Found(book.RandomItems).Count.Random();
            return Offer(book.Alias, new() { Chest = Pile(book.Alias, cards) }, priceOf(cards), until);
        }
    }

    private IEnumerable<OfferRecord> CardOffers(PlayerRecord player, DateTime until)
    {
        var tiers = RandomUtil.Elements(Shop.DailyItemOffers, Shop.CardOffersCount).OrderBy(tier => tier.Count);
        return RandomUtil.Elements(CardsOpenTo(player), Shop.CardOffersCount)
            .Zip(tiers, (card, tier) => Offer(card.Alias, new() { Cards = [Pile(card.Alias, tier.Count)] }, InCoins(tier.Cost), until));
    }

    private static OfferRecord Offer(string alias, Goods goods, Price cost, DateTime until) =>
        new() { Id = Secrets.NewId(), Alias = alias, Goods = goods, Cost = cost, Until = until };

    private static ItemDto Pile(string alias, int count) => new() { Alias = alias, Count = count };

    private static Price InCoins(int coins) => new() { Currency = Currency.GOLD, Value = coins };
}
