using Velmoran.Api.Network.Dungeon;

namespace Velmoran.Server.Backend;

/// <summary>Entering and leaving dungeons. What happens in between is the game server's business.</summary>
internal sealed class DungeonRoutes(GameplayConfig config, Database database, Payouts payouts, PlayerView view, TimeProvider clock)
{
    public DungeonResponse Get(Caller caller) => Describe(caller.Player, database.Dungeons.Find(caller.Player.Id));

    /// <summary>
    /// Replaces the player's dungeon with a new one, unless it is live and already the one asked for. An attempt at a request that
    /// was taken already changes nothing: it may come after a later request, whose dungeon the player has entered since.
    /// </summary>
    public DungeonResponse Create(Caller caller, DungeonCreateRequest request)
    {
        var player = caller.Player;
        if (caller.RequestKey is { } key && !player.RememberDungeonCreation(key))
            return Describe(player, database.Dungeons.Find(player.Id));

        if (database.Dungeons.Find(player.Id) is { } current)
        {
            if (IsLive(current) && current.Alias == Choose(player, request.Alias).Alias)
                return Describe(player, current);

            Close(player, current);
        }

        var dungeon = NewDungeon(player, Choose(player, request.Alias));
        database.Dungeons.Add(dungeon);
        player.LastPayout = null;
        return Describe(player, dungeon);
    }

    public DungeonResultsResponse Leave(Caller caller)
    {
        var player = caller.Player;
        if (database.Dungeons.FindLeaving(player.Id) is { } dungeon)
            Close(player, dungeon);

        var payout = player.LastPayout;
        return new()
        {
            Player = view.Of(player),
            Treasures = payout?.Treasures ?? [],
            GloryChange = payout?.GloryChange ?? 0,
            NewShopOffer = player.SpecialOffers.Find(offer => offer.Id == payout?.NewOfferId)?.AsSpecial(),
        };
    }

    private bool IsLive(DungeonRecord dungeon) =>
        dungeon.Progress.Outcome == DungeonOutcome.Running
        && (clock.Now - dungeon.CreatedAt).TotalMinutes <= config.Common.DungeonLifetimeMinutes;

    private void Close(PlayerRecord player, DungeonRecord dungeon)
    {
        database.Dungeons.Remove(dungeon);
        player.LastPayout = payouts.Pay(player, dungeon);
    }

    private DungeonConfig Choose(PlayerRecord player, string? alias)
    {
        var next = config.Dungeons.Find(dungeon =>
            !dungeon.IsArena && !(player.IsDungeonTutorialFinished && player.CompleteDungeons.Contains(dungeon.Alias)));
        if (string.IsNullOrEmpty(alias))
            return Found(next);

        var named = Found(config.Dungeons.Find(dungeon => dungeon.Alias == alias));
        if (!named.IsArena)
            Require(named == next || player.CompleteDungeons.Contains(alias), ErrorKeys.DungeonLocked);
        else if (named.MinGlory is null)
            Require(!player.IsArenaTutorialFinished, ErrorKeys.DungeonLocked);
        else
            Require(named.AdmitsGlory(player.Glory), ErrorKeys.NotEnoughGlory);
        return named;
    }

    private DungeonRecord NewDungeon(PlayerRecord player, DungeonConfig dungeon)
    {
        var hero = player.SelectedHero();
        var deck = DeckOf(hero).ConvertAll(alias => new DungeonItemDto { Alias = alias, Level = player.LevelOf(alias) });
        var level = player.LevelOf(hero.Alias);

        // The party as it will enter: a client that returns before the fight has begun must find its hero alive.
        var character = new DungeonCharacterDto
        {
            Id = hero.Id,
            Alias = hero.Alias,
            Level = level,
            Health = (short)ConfigUtil.GetLevelValue(Found(ConfigUtil.FindCard(hero.Alias, config)?.Character).Health, level),
            Weapon = Found(deck.Find(card => ConfigUtil.IsWeapon(card.Alias, config)), ErrorKeys.NeedWeaponToEnterDungeon),
            Shield = deck.Find(card => ConfigUtil.IsShield(card.Alias, config)),
            Items = deck.FindAll(card => !ConfigUtil.IsWeapon(card.Alias, config) && !ConfigUtil.IsShield(card.Alias, config)),
            IsSelected = true,
        };
        var party = new DungeonActorDto { Id = hero.Id, PlayerId = player.Id, Treasures = [], Characters = [character] };

        return new()
        {
            Id = Secrets.NewId(),
            PlayerId = player.Id,
            Alias = dungeon.Alias,
            CreatedAt = clock.Now,
            Seed = RandomUtil.Int(),
            HeroId = hero.Id,
            Hero = new() { Alias = hero.Alias, Level = level },
            Deck = deck,
            Progress = new(DungeonOutcome.Running, [party], Runes: new(), Treasures: []),
        };
    }

    /// <summary>
    /// The hero's deck as its player sees it: a card that the content no longer has is left out, and of a deck longer than the
    /// content's deck size only the first cards in the order they are shown are kept (creatures, weapons, shields, the rest).
    /// </summary>
    private List<string> DeckOf(CharacterDto hero)
    {
        var known = hero.Items.Select(alias => ConfigUtil.FindCard(alias, config)).OfType<CardConfig>().ToList();
        var kept = known.Count <= config.Common.DeckSize ? known
            : known.OrderBy(card => card.IsCreature() ? 0 : card.IsWeapon() ? 1 : card.IsShield() ? 2 : 10).Take(config.Common.DeckSize);
        return [.. kept.Select(card => card.Alias)];
    }

    private DungeonResponse Describe(PlayerRecord player, DungeonRecord? dungeon) => new()
    {
        Player = view.Of(player),
        Dungeon = dungeon is null ? null : new()
        {
            Alias = dungeon.Alias,
            Actors = dungeon.Progress.Actors,
            PlayerRunes = dungeon.Progress.Runes,
            IsComplete = dungeon.Progress.Outcome == DungeonOutcome.Complete,
            IsDefeated = dungeon.Progress.Outcome == DungeonOutcome.Defeated,
            IsReturned = dungeon.Progress.Outcome == DungeonOutcome.Returned,
            CreationDate = DateTimeUtil.Serialize(dungeon.CreatedAt),
        },
    };
}
