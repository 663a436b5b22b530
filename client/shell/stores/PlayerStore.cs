/*
 * Keeps the player and the list of heroes, and changes them only in answer to messages on the bus.
 * PlayerDto and PlayerResponse set the player; the other handlers that touch the player's data
 * change it through Player, which throws until one of those two has come. Handlers that bring
 * coins through SetCoins announce them with CoinsChanged, and new scrolls or a new hero get a
 * message of their own afterwards.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Mirrors the signed-in player and their heroes from the backend's replies, and announces what screens redraw on.</summary>
public sealed class PlayerStore : Component
{
    private PlayerDto? player;

    public bool IsLoaded => player is not null;

    public PlayerDto Player => player ?? throw new InvalidOperationException("Nobody has signed in yet.");

    public IReadOnlyList<CharacterDto> Characters { get; private set; } = [];

    /// <summary>
    /// Being in the list is what unlocks an item, even with no spare copies. CountItem gives 0 both
    /// for that case and for a locked item, so it cannot tell them apart.
    /// </summary>
    public bool IsItemLocked(string scrollAlias) => FindItem(scrollAlias) is null;

    /// <summary>The spare copies of a card.</summary>
    public int CountItem(string alias) => FindItem(alias)?.Count ?? 0;

    public byte DefineItemLevel(string alias) => FindItem(alias)?.Level ?? 0;

    /// <summary>The alias of the selected hero.</summary>
    public string? GetSelectedCharacter() => Characters.FirstOrDefault(hero => hero.IsSelected)?.Alias;

    /// <summary>The cards of the heroes that the player does not own.</summary>
    public IEnumerable<CardConfig> FindLockedHeroes(GameplayConfig config) =>
        config.Cards.Where(card => card.IsHero() && !Characters.Any(hero => hero.Alias == card.Alias));

    protected override void OnStart()
    {
        SceneObject.Subscribe<PlayerDto>(OnPlayer, priority: BusPriority.Store);
        // Replaces player and heroes together, without announcing the coins.
        SceneObject.Subscribe<PlayerResponse>(
            reply => (player, Characters) = (reply.Player, reply.Characters), priority: BusPriority.Store);
        SceneObject.Subscribe<CharacterSelected>(OnCharacterSelected, priority: BusPriority.Store);
        SceneObject.Subscribe<UnlockItemResponse>(reply => OnScrolls(reply.Scrolls, reply.Coins), priority: BusPriority.Store);
        SceneObject.Subscribe<LevelUpItemResponse>(reply => OnScrolls(reply.Scrolls, reply.Coins), priority: BusPriority.Store);
        SceneObject.Subscribe<UnlockCharacterResponse>(
            reply => OnGoods(reply.Items, reply.CoinsLeft, reply.Character), priority: BusPriority.Store);
        SceneObject.Subscribe<OpenTempItemsResponse>(reply => Player.Items = reply.PlayerItems, priority: BusPriority.Store);
        SceneObject.Subscribe<OpenTempChestsResponse>(reply => Player.Items = reply.PlayerItems, priority: BusPriority.Store);
        // A refused purchase is filtered out here, so it changes neither goods nor coins.
        SceneObject.Subscribe<ShopOfferBuyResponse>(
            reply => OnGoods(reply.Player.Items, reply.Player.Coins, reply.CharacterUnlocked), filter: reply => !reply.HasError,
            priority: BusPriority.Store);
        SceneObject.Subscribe<FreeChestResponse>(OnFreeChest, priority: BusPriority.Store);
        SceneObject.Subscribe<DungeonTutorialComplete>(
            () => Player.IsTutorialFinished = Player.IsDungeonTutorialFinished = true, priority: BusPriority.Store);
        SceneObject.Subscribe<ArenaTutorialComplete>(() => Player.IsArenaTutorialFinished = true, priority: BusPriority.Store);
        SceneObject.Subscribe<SetNameToPlayer>(message => Player.Name = message.Name, priority: BusPriority.Store);
    }

    private ItemDto? FindItem(string alias) => Player.Items.Find(item => item.Alias == alias);

    private void OnPlayer(PlayerDto changed)
    {
        // Must come before SetCoins, which writes through Player and would throw at the first
        // sign-in. The heroes stay as they were.
        player = changed;
        SetCoins(changed.Coins);
    }

    private void OnCharacterSelected(CharacterSelected message)
    {
        // Selecting one hero deselects the others. An id that matches none leaves nobody selected,
        // and GetSelectedCharacter then returns null.
        foreach (var hero in Characters)
            hero.IsSelected = hero.Id == message.CharacterId;
    }

    private void OnScrolls(List<ItemDto> items, int coins)
    {
        Player.Items = items;
        SetCoins(coins);
        SceneObject.Notify(new ScrollsChanged());
    }

    /// <summary>
    /// Shared by hero unlocks and shop purchases; the hero is null when the purchase brought none.
    /// If the player already owns the hero named, items and coins are still updated, but the list
    /// does not grow and no CharacterUnlocked is sent.
    /// </summary>
    private void OnGoods(List<ItemDto> items, int coins, CharacterDto? hero)
    {
        // Every answer to a repeated request names the hero again.
        var newHero = Characters.Any(owned => owned.Alias == hero?.Alias) ? null : hero;
        Player.Items = items;
        if (newHero is not null)
            Characters = [.. Characters, newHero];

        // Announced after items and heroes are in place, so a screen that redraws on the coins
        // reads the new state.
        SetCoins(coins);
        if (newHero is not null)
            SceneObject.Notify(new CharacterUnlocked { Character = newHero });
    }

    private void OnFreeChest(FreeChestResponse reply)
    {
        Player.SecondsToFreeChest = reply.SecondsLeft;
        SetCoins(reply.Coins);
    }

    private void SetCoins(int coins)
    {
        // The amount is the new total, not a difference: 500 coins and a reply of 380 leave 380.
        Player.Coins = coins;
        SceneObject.Notify(new CoinsChanged { Coins = coins });
    }
}
