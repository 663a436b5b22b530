namespace Velmoran.Server.Storage;

/// <summary>An account and its player: everything of theirs but the dungeon in progress and the purchases.</summary>
public sealed class PlayerRecord : IStoredRecord
{
    /// <summary>How many of the latest level-ups, and of the latest creations of a dungeon, are known by their keys.</summary>
    internal const int LevelUpsRemembered = 16;

    public required string Id { get; init; }
    public required AccountRecord Account { get; init; }
    public string Name { get; set; } = "";
    public int Coins { get; set; }
    public int Glory { get; set; }
    public int Wins { get; set; }
    public int Fails { get; set; }

    /// <summary>Dungeons and arenas played to any end. Books and special offers open up by this count.</summary>
    public int Gameplays { get; set; }

    /// <summary>A card stays listed at a count of 0, since a card that is absent is locked.</summary>
    public List<ItemDto> Cards { get; } = [];

    public List<CharacterDto> Heroes { get; } = [];
    public List<TempChestDto> UnopenedBooks { get; } = [];
    public List<string> CompleteDungeons { get; } = [];
    public DateTime? FreeChestTakenAt { get; set; }
    public bool IsDungeonTutorialFinished { get; set; }
    public bool IsArenaTutorialFinished { get; set; }
    public List<OfferRecord> DailyOffers { get; } = [];

    /// <summary>Every special offer that has appeared, ended ones included: none appears twice.</summary>
    public List<OfferRecord> SpecialOffers { get; } = [];

    /// <summary>Kept until the next dungeon, so that a repeated request to leave gets the same answer.</summary>
    public PayoutRecord? LastPayout { get; set; }

    /// <summary>Kept so that a player whose reply was lost still sees what the books held.</summary>
    [AddedLater]
    public OpeningRecord? LastOpening { get; set; }

    /// <summary>The keys of the latest requests, since nothing else tells a repeat from a wish for the next level.</summary>
    [AddedLater]
    public List<string> RecentLevelUps { get; } = [];

    /// <summary>
    /// The keys of the latest requests to create a dungeon. Each replaces the dungeon before it, so an attempt at one that was
    /// taken already, which may come after a later one, must not replace what that later one made.
    /// </summary>
    [AddedLater]
    public List<string> RecentDungeonCreations { get; } = [];

    /// <summary>False if the request is known already.</summary>
    public bool RememberLevelUp(string requestKey) => Remember(RecentLevelUps, requestKey);

    /// <summary>False if the request is known already.</summary>
    public bool RememberDungeonCreation(string requestKey) => Remember(RecentDungeonCreations, requestKey);

    public ItemDto? FindCard(string? alias) => Cards.Find(card => card.Alias == alias);

    public byte LevelOf(string alias) => FindCard(alias)?.Level ?? 0;

    public CharacterDto? FindHero(string? alias) => Heroes.Find(hero => hero.Alias == alias);

    public CharacterDto SelectedHero() => Heroes.First(hero => hero.IsSelected);

    static int IStoredRecord.LongestText => PlayerRules.LongestText;

    string? IStoredRecord.BrokenRule() => PlayerRules.Broken(this);

    /// <exception cref="RefusalException">The player would have more coins than can be stored; nothing is added.</exception>
    public void AddCoins(long coins) => Coins = Counts.Sum(Coins, coins, Id, "the coins");

    /// <exception cref="RefusalException">The player would have more copies than can be stored; nothing is added.</exception>
    public void AddCards(string alias, int count)
    {
        var card = FindCard(alias);
        var sum = Counts.Sum(card?.Count ?? 0, count, Id, $"the count of {alias}");
        if (card is null)
            Cards.Add(card = new() { Alias = alias });

        card.Count = sum;
    }

    /// <summary>Books brought home, which are kept together with those of their kind that are not yet opened.</summary>
    /// <exception cref="RefusalException">The player would have more books than can be stored; nothing is added.</exception>
    public void AddBooks(string alias, int count)
    {
        var books = UnopenedBooks.Find(books => books.Alias == alias);
        var sum = Counts.Sum(books?.Count ?? 0, count, Id, $"the count of {alias}");
        if (books is null)
            UnopenedBooks.Add(books = new() { Alias = alias });

        books.Count = sum;
    }

    private static bool Remember(List<string> recent, string requestKey)
    {
        if (recent.Contains(requestKey))
            return false;

        if (recent.Count == LevelUpsRemembered)
            recent.RemoveAt(0);
        recent.Add(requestKey);
        return true;
    }
}

/// <summary>How a player signs in. The login is kept only as a hash, since an anonymous one is all that its owner needs.</summary>
public sealed class AccountRecord
{
    public required string Id { get; init; }
    public required string Provider { get; init; }
    public required string LoginHash { get; init; }
    public required string Platform { get; init; }
    public required DateTime CreatedAt { get; init; }
    public DateTime LastLoginAt { get; set; }

    /// <summary>0 for an e-mail address that was never confirmed.</summary>
    public int Logins { get; set; }
}

/// <summary>What leaving a dungeon brought.</summary>
public sealed record PayoutRecord(List<TreasuresDto> Treasures, int GloryChange, string? NewOfferId);

/// <summary>What opening the books from dungeons brought.</summary>
public sealed record OpeningRecord(string? RequestKey, List<TempChestDto> Books, List<ItemDto> Cards);
