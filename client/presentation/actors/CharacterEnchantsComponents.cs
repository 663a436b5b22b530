namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Attaches the visual of each new enchant to a character, once for a card. Every character's template carries it.</summary>
public sealed class CharacterEnchantsComponents : Component
{
    // Ahead of the store, to see the character as it was before the enchant.
    private const int Priority = 1;

    private readonly HashSet<string> shown = [];

    protected override void OnCreated()
    {
        if (SceneObject.Get<CharacterComponent>()?.Model is { } model)
            SceneObject.Subscribe<FightEnchantAdded>(added => Add(model, added), filter: added => added.Character.Id == model.Id, Priority);
    }

    private void Add(CharacterModel character, FightEnchantAdded added)
    {
        var alias = added.Model.ItemAlias;
        if (character.Enchants.Exists(enchant => enchant.ItemAlias == alias) || added.ScrollView?.GetEnchant?.Invoke() is not { } visual)
            return;
        if (shown.Add(alias))
            World.Instantiate(visual, SceneObject).Scaling(Vector3.One, Vector3.Zero);
    }
}
