/*
 * Draws one enchant at its start from two sources: EffectsStore gives the icon and name, the
 * card's config gives the effect and its value. The model's ItemAlias is the key to both, and its
 * Level picks the value.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One entry in a portrait's list of enchants: its "Image", its "name", and its effect in "effectGreen" or "effectRed".</summary>
public sealed class EnchantIconComponent : Component
{
    /// <summary>Set before it starts.</summary>
    public EnchantModel Model { get; set; } = null!;

    protected override void OnStart()
    {
        var localization = World.Require<LocalizationStore>();
        var view = World.Require<EffectsStore>().Find(Model.ItemAlias);
        // The enchant's own icon comes first, then the card's, then the Empty sprite.
        var icon = (view?.GetEnchantIcon ?? view?.GetIcon)?.Invoke();
        SceneObject.Child<Image>("Image").Sprite = icon ?? World.Require<AssetsStore>().Embeded.Empty;
        Write("name", localization.Translate(view?.EnchantName ?? Model.ItemAlias));

        var card = ConfigUtil.FindCard(Model.ItemAlias, World.Require<ConfigStore>().Data);
        // FindEnchant takes the first enchant present, in the order card, attack, weapon, shield,
        // secret. By this point the icon and name are already drawn, so a miss costs just the
        // effect line.
        if (FindEnchant(card)?.Effect is not { } effect)
        {
            Log.Error("EffectConfig not found for " + Model.ItemAlias);
            return;
        }

        var (shown, hidden) = IsBoon(effect) ? ("effectGreen", "effectRed") : ("effectRed", "effectGreen");
        SceneObject.Child(hidden).IsActive = false;
        Write(shown, $"{GetEffectValue(effect)} {localization.Translate(effect.Type.ToString())}");
    }

    private static EnchantConfig? FindEnchant(CardConfig? card) => card?.Enchant
        ?? card?.Attack?.Enchant
        ?? card?.Weapon?.Trigger?.Enchant
        ?? card?.Shield?.Trigger?.Enchant
        ?? card?.Secret?.Trigger?.Enchant;

    private static bool IsBoon(EffectConfig effect) => effect.Type
        is EffectType.AddAttack or EffectType.AddMaxMovePoint or EffectType.AddArmor or EffectType.AddMovePoint or EffectType.AddMaxHealth;

    private string GetEffectValue(EffectConfig effect)
    {
        // A level value of 2 gives "+2" for AddArmor and "-2" for ReduceMaxMovePoint; other types
        // show their name without a number.
        var value = ConfigUtil.GetLevelValue(effect.Value, Model.Level);
        if (IsBoon(effect))
            return Invariant($"+{value}");
        return effect.Type == EffectType.ReduceMaxMovePoint ? Invariant($"-{value}") : "";
    }

    private void Write(string name, string text) => SceneObject.Child<LabelComponent>(name).SetText(text);
}
