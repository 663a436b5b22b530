/*
 * Holds the last GameplayConfig that came over the message bus and answers lookups in it. OnConfig
 * keeps the whole configuration, picks the entry for the platform that SettingsStore names, and
 * then announces that entry. Until the first one arrives, Data and PlatformConfig throw, and so do
 * the lookups built on them; IsLoaded can be asked at any time.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The gameplay configuration, and its entry for this build's platform.</summary>
public sealed class ConfigStore : Component
{
    private const string DefaultWeaponAlias = "hand";

    private SettingsStore settings = null!;
    private GameplayConfig? data;
    private PlatformConfig? platformConfig;

    public bool IsLoaded => data is not null;

    public GameplayConfig Data => data ?? throw NotLoaded();

    public PlatformConfig PlatformConfig => platformConfig ?? throw NotLoaded();

    public bool HasPaymentProvider => !string.IsNullOrEmpty(PlatformConfig.PaymentProvider);

    /// <summary>
    /// The order of the list is the order of play: with a, b, c, asking for b gives c. The last
    /// dungeon and an unknown alias both give null.
    /// </summary>
    public DungeonConfig? FindNextDungeon(string alias) =>
        Data.Dungeons.SkipWhile(dungeon => dungeon.Alias != alias).ElementAtOrDefault(1);

    /// <summary>What it takes to raise a card from this level; none when it can rise no further.</summary>
    public ItemLevelUpCostConfig? FindLevelUpCost(byte level) =>
        level < Data.Common.MaxCardLevel ? Data.ItemLevelUpCosts.ElementAtOrDefault(level) : null;

    public WeaponConfig FindDefaultWeapon() => Card(DefaultWeaponAlias).Weapon!;

    public bool CanNotMove(string alias) => HasAbility(alias, CharacterAbilities.CanNotMove);

    public bool CanTakeSecondWeapon(string alias) => HasAbility(alias, CharacterAbilities.SecondWeapon);

    /// <summary>For an alias that must name a card.</summary>
    public CardConfig Card(string alias) =>
        ConfigUtil.FindCard(alias, Data) ?? throw new ArgumentException($"There is no card \"{alias}\".", nameof(alias));

    protected override void OnStart()
    {
        settings = World.Require<SettingsStore>();
        SceneObject.Subscribe<GameplayConfig>(OnConfig, priority: BusPriority.Store);
    }

    private void OnConfig(GameplayConfig config)
    {
        data = config;
        platformConfig = config.Common.Platforms?.FirstOrDefault(entry => entry.Platform == settings.Platform) ?? Fallback();
        Log.Debug("SETTINGS", "Platform: " + settings.Platform);
        // Sent only after both fields are set, so a receiver may already read Data and
        // PlatformConfig.
        SceneObject.Notify(platformConfig);
    }

    /// <summary>
    /// Serves when the list of platforms is missing or has no entry for this one. With a single
    /// provider listed, the sign-in screen skips the choice and opens that provider's panel.
    /// </summary>
    private PlatformConfig Fallback()
    {
        Log.Error("No auth config for platform " + settings.Platform);
        return new PlatformConfig
        {
            Platform = settings.Platform,
            PaymentProvider = PaymentProviders.YOO_KASSA,
            AuthProviders = [AuthProveders.ANONYMOUS],
        };
    }

    /// <summary>
    /// A card without a character or a list of abilities counts as not having it, but an alias that
    /// names no card throws.
    /// </summary>
    private bool HasAbility(string alias, CharacterAbilities ability) => Card(alias).Character?.Abilities?.Contains(ability) ?? false;

    private static InvalidOperationException NotLoaded() => new("The configuration has not arrived yet.");
}
