/*
 * Keeps the loaded bundles by name and hands them out wrapped in typed classes, one per family. It
 * fills and empties itself from the bus: AssetLoaded adds a bundle and AssetPreload unloads them
 * all. Callers either read a family property or pass a character type, which FamilyOf turns into
 * the right family before the lookup by alias.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The one source of art, sounds and templates. Asking for a family whose bundle is not loaded throws.</summary>
public sealed class AssetsStore : Component
{
    private readonly Dictionary<string, AssetBundle> resources = [];

    public EmbededAssets Embeded { get; private set; } = null!;

    /// <summary>
    /// Each read of a family makes a new wrapper around the stored bundle, so a wrapper kept across
    /// a Clear still points at the unloaded one.
    /// </summary>
    public GuiAssets Gui => new(resources[AssetNames.GUI]);
    public HeroAssets Heroes => new(resources[AssetNames.HEROES]);
    public GeneralAssets General => new(resources[AssetNames.GENERAL]);
    public CreaturesAssets Creatures => new(resources[AssetNames.CREATURES]);
    public OrcsAssets Orcs => new(resources[AssetNames.ORCS]);
    public ZombiesAssets Zombies => new(resources[AssetNames.ZOMBIES]);
    public ZombiesEnvironmentAssets ZombiesEnvironment => new(resources[AssetNames.ZOMBIES_ENVIRONMENT]);
    public SkeletonAssets Skeletons => new(resources[AssetNames.SKELETONS]);
    /// <summary>
    /// Vampires share the wrapper class of the orcs; only the bundle differs.
    /// </summary>
    public OrcsAssets Vampires => new(resources[AssetNames.VAMPIRES]);
    public DemonsAssets Demons => new(resources[AssetNames.DEMONS]);
    public DragonsAssets Dragons => new(resources[AssetNames.DRAGONS]);

    public bool IsPreloaded => AssetNames.PRELOAD_ASSESTS.All(IsLoaded);

    public bool IsLoaded(string name) => resources.ContainsKey(name);

    public Template? FindCharacter(CharacterTypes type, string characterAlias) => FamilyOf(type).FindCharacter(characterAlias);

    /// <summary>Not every character has every sound, so a missing one is not logged.</summary>
    public AudioClip? FindAudio(CharacterTypes type, string alias) => FamilyOf(type).TryFind<AudioClip>(alias);

    /// <summary>Unloads every bundle. What was taken from them stays whole.</summary>
    public void Clear()
    {
        foreach (var bundle in resources.Values)
            bundle.Unload();
        resources.Clear();
    }

    protected override void OnStart()
    {
        SceneObject.Subscribe<AssetPreload>(Clear, priority: BusPriority.Store);
        // TryAdd keeps the first bundle under a name, and a second one announced with that name is
        // ignored.
        SceneObject.Subscribe<AssetLoaded>(loaded => resources.TryAdd(loaded.Name, loaded.Bundle), priority: BusPriority.Store);
        Embeded = World.Require<EmbededAssets>();
    }

    /// <summary>
    /// A type without an arm of its own falls through to the creatures, so a new family needs an
    /// arm here as well as a property above.
    /// </summary>
    private FigureAssets FamilyOf(CharacterTypes type) => type switch
    {
        CharacterTypes.Hero => Heroes,
        CharacterTypes.Orc => Orcs,
        CharacterTypes.Skeleton => Skeletons,
        CharacterTypes.Zombie => Zombies,
        CharacterTypes.Demon => Demons,
        CharacterTypes.Dragon => Dragons,
        CharacterTypes.Vampire => Vampires,
        _ => Creatures,
    };
}
