namespace Velmoran.Server.Backend;

/// <summary>Gives a player heroes, cards, the contents of books and bought goods.</summary>
internal sealed class Rewards(GameplayConfig config)
{
    /// <summary>A book's cards come in this many piles: worth more towards a level than single copies, and shown on one page.</summary>
    private const int PilesPerBook = 4;

    /// <summary>Adds a hero with its default deck and any further cards, and unlocks those that the player lacks.</summary>
    public CharacterDto AddHero(PlayerRecord player, string alias, params string[] furtherCards)
    {
        var character = Found(ConfigUtil.FindCard(alias, config)?.Character);
        string?[] deck = [character.Weapon, character.Shield, .. character.Items ?? [], .. furtherCards];
        var hero = new CharacterDto { Id = Secrets.NewId(), PlayerId = player.Id, Alias = alias, Items = [.. deck.OfType<string>()] };
        player.Heroes.Add(hero);

        foreach (var card in hero.Items.Prepend(alias).Where(card => player.FindCard(card) is null))
            player.AddCards(card, 1);
        return hero;
    }

    /// <returns>The cards that were added, and the hero if the player did not have it yet.</returns>
    public (List<ItemDto> Cards, CharacterDto? Hero) Deliver(PlayerRecord player, Goods goods)
    {
        player.AddCoins(goods.Coins);

        var fromBooks = goods.Books.SelectMany(books => Enumerable.Repeat(books.Alias, books.Count)).SelectMany(OpenBook);
        var fromChest = goods.Chest is { } chest ? Draw(BookOf(chest.Alias).RandomItems, chest.Count) : [];
        var cards = goods.Cards.Concat(fromBooks).Concat(fromChest)
            .AggregateBy(pile => pile.Alias, 0, (count, pile) => Counts.Sum(count, pile.Count, player.Id, $"the count of {pile.Alias}"))
            .Select(total => new ItemDto { Alias = total.Key, Count = total.Value, Level = player.LevelOf(total.Key) })
            .ToList();
        foreach (var pile in cards)
            player.AddCards(pile.Alias, pile.Count);

        return (cards, goods.Hero is { } hero && player.FindHero(hero) is null ? AddHero(player, hero) : null);
    }

    private BookConfig BookOf(string alias) => Found(config.Books.Find(book => book.Alias == alias));

    private IEnumerable<ItemDto> OpenBook(string alias)
    {
        var book = BookOf(alias);
        var constant = (book.ConstantItems ?? []).Select(item => new ItemDto { Alias = item.Alias, Count = item.Count.Random() });
        return constant.Concat(Draw(book.RandomItems, book.RandomItems?.Count.Random() ?? 0));
    }

    private IEnumerable<ItemDto> Draw(BookConfigRandomItems? source, int count)
    {
        if (source is null)
            yield break;

        // The pools also list heroes that are not playable yet.
        var pool = source.Aliases.Where(alias => ConfigUtil.FindCard(alias, config)?.CanBeFound() == true).ToList();
        for (var left = count; left > 0; left -= source.Count.Max)
        {
            var piles = RandomUtil.Elements(pool, PilesPerBook);
            for (var drawn = 0; drawn < Math.Min(left, source.Count.Max); drawn++)
                yield return new() { Alias = RandomUtil.Param(piles), Count = 1 };
        }
    }
}
