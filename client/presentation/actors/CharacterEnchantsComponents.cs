namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Attaches the visual of each new enchant to a character, once for a card. Every character's template carries it.</summary>
public sealed class CharacterEnchantsComponents : Component
{
    // Ahead of the store, to see the character as it was before the enchant.
    private const int Priority = BusPriority.BeforeStores;

    private readonly Dictionary<string, EnchantModel> enchants = [];
    private readonly Dictionary<string, SceneObject> enchantSceneObjects = [];

    public IReadOnlyCollection<EnchantModel> GetAll() => enchants.Values;

    public void Remove(string alias)
    {
        enchants.Remove(alias);
        if (enchantSceneObjects.Remove(alias, out var visual))
            visual.Scaling(Vector3.Zero, Vector3.One).Then(visual.Destroy);
    }

    protected override void OnCreated()
    {
        if (SceneObject.Get<CharacterComponent>()?.Model is not { } bearer)
            return;

        SceneObject.Subscribe<FightEnchantAdded>(
            added => Add(bearer, added.Model, added.ScrollView), filter: added => added.Character.Id == bearer.Id, Priority);
    }

    private void Add(CharacterModel bearer, EnchantModel model, EffectViewInfo? scrollEffect)
    {
        var alias = model.ItemAlias;
        if (bearer.Enchants.Exists(enchant => enchant.ItemAlias == alias))
            return;

        enchants.TryAdd(alias, model);
        if (enchantSceneObjects.ContainsKey(alias) || scrollEffect?.GetEnchant?.Invoke() is not { } template)
            return;

        var visual = enchantSceneObjects[alias] = World.Instantiate(template, SceneObject);
        visual.Scaling(Vector3.One, Vector3.Zero);
    }
}
