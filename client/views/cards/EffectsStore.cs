namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>
/// How every card looks and sounds, by its alias. An entry holds getters instead of assets, so the table loads nothing, and a getter
/// may be called only while its bundle is loaded.
/// </summary>
public sealed partial class EffectsStore : Component
{
    /// <summary>The alias of a step that has no animation of its own.</summary>
    public const string NoAnimationEffectAlias = "";

    private AssetsStore assets = null!;
    private LocalizationStore localization = null!;
    private ItemViewInfo[] viewModel = [];

    public IReadOnlyList<ItemViewInfo> All => viewModel;

    private GuiAssets Gui => assets.Gui;
    private GeneralAssets General => assets.General;
    private HeroAssets Heroes => assets.Heroes;
    private CreaturesAssets Creatures => assets.Creatures;
    private SkeletonAssets Skeletons => assets.Skeletons;

    /// <param name="alias">The card's alias, in its exact letters.</param>
    /// <param name="logIfNotfount">False where a miss is to be expected.</param>
    public ItemViewInfo? Find(string? alias, bool logIfNotfount = true)
    {
        var view = Array.Find(viewModel, entry => entry.Alias == alias);
        if (view is null && logIfNotfount)
            Log.Error($"Scroll effect \"{alias}\" not found");
        return view;
    }

    public Sprite? GetIconByAlias(string? alias) => Find(alias)?.GetIcon?.Invoke();

    public string? Describe(ScrollModel card) => Find(card.Alias)?.Description?.Invoke(card);

    protected override void OnStart()
    {
        assets = World.Require<AssetsStore>();
        localization = World.Require<LocalizationStore>();
        viewModel =
        [
            .. Weapons, .. Shields, .. Spells, .. OrcLoot, .. HeroCards, .. CreatureCards, .. OrcCards, .. ZombieCards, .. SkeletonCards,
        ];
    }

    private static ItemViewInfo Plain(string alias) => new() { Alias = alias };

    private static ItemViewInfo Sound(string alias, GetAudioDelegate audio) => new() { Alias = alias, GetAudio = audio };

    private ItemViewInfo Character(string alias) => Card(alias, () => Gui.GetCharacterImage(alias));

    private ItemViewInfo Monster(string alias) => Card(alias, () => Gui.GetCharacterImage(alias), hasText: false);

    private ItemViewInfo Card(
        string alias,
        GetSpriteDelegate icon,
        GetSpriteDelegate? enchantIcon = null,
        GetSceneObjectDelegate? item = null,
        GetSceneObjectDelegate? effectItem = null,
        GetAudioDelegate? audio = null,
        bool trail = false,
        string? enchantName = null,
        bool hasText = true,
        EffectViewInfo[]? effects = null,
        EffectViewInfo[]? enchants = null)
    {
        return new ItemViewInfo
        {
            Alias = alias,
            Description = hasText ? card => localization.Interporate(alias + "_description", card) : null,
            GetIcon = icon,
            GetEnchantIcon = enchantIcon,
            GetItem = item,
            GetEffectItem = effectItem,
            GetAudio = audio,
            ShowTrail = trail,
            EnchantName = enchantName,
            Effects = effects ?? [],
            Enchants = enchants ?? [],
        };
    }
}
