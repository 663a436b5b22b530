/*
 * Draws the whole face when ScrollBehaviour hands it a model, and later only the numbers, when the
 * attack or health of the card's character changes. The numbers come from ScrollStats, which needs
 * the owner's attack; the owner is looked up anew each time, so a redraw sees the current fight.
 * Outside a fight the card is drawn without an owner.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The face of a card: its name, frame, picture, numbers and price in runes.</summary>
public sealed class ScrollInfoComponent : ScrollBehaviour
{
    public required SceneObject ScrollBg;
    public required SceneObject GearBg;
    public required SceneObject HeroBg;
    public required SceneObject CharacterBg;
    public required SceneObject ShieldBg;
    public required SceneObject AttackContainer;
    public required SceneObject HealthContainer;
    public required SceneObject ArmorContainer;
    public required Label PlateText;

    /// <summary>Stands in for a picture that is missing.</summary>
    public required Label NameText;

    public required RunesComponent Runes;

    /// <summary>None outside a fight.</summary>
    private CharacterModel? Owner => Model?.CharacterId is { } id ? World.Find<ActorsStore>()?.FindCharacter(id) : null;

    protected override void Draw(ScrollModel model)
    {
        PlateText.Text = NameText.Text = World.Require<LocalizationStore>().Translate(model.Alias);
        DrawFrame(model);
        DrawIcon(model);
        DrawStats();
        Runes.SetRunes(model.Runes);
    }

    protected override void OnStart()
    {
        // The base call draws the first face; the subscriptions then keep its numbers current.
        base.OnStart();
        SceneObject.Subscribe<SetAttack>(DrawStats, filter: message => message.CharacterId == Model?.CharacterId);
        SceneObject.Subscribe<SetHealth>(DrawStats, filter: message => message.CharacterId == Model?.CharacterId);
    }

    /// <summary>
    /// Null hides the container. A value of 5 without repeats reads "5", and with 3 repeats "5x3".
    /// </summary>
    private static void DrawStat(SceneObject container, int? value, int? repeats = null)
    {
        container.IsActive = value is not null;
        container.Child<Label>("Text").Text = repeats is null ? Invariant($"{value}") : Invariant($"{value}x{repeats}");
    }

    private void DrawFrame(ScrollModel model)
    {
        // Order matters: a character that takes all damage gets the shield frame even if it is
        // also a hero or a creature, since the first matching case wins.
        var shown = model switch
        {
            { Character.Abilities: { } abilities } when abilities.Contains(CharacterAbilities.TakeAllDamage) => ShieldBg,
            { IsHero: true } => HeroBg,
            { IsCreature: true } => CharacterBg,
            { IsWeapon: true } or { IsShield: true } => GearBg,
            _ => ScrollBg,
        };

        foreach (var frame in new[] { ScrollBg, GearBg, HeroBg, CharacterBg, ShieldBg })
            frame.IsActive = frame == shown;
    }

    private void DrawIcon(ScrollModel model)
    {
        var effects = World.Require<EffectsStore>();
        // The default attack shows the icon of the owner's weapon. If there is no owner, or the
        // weapon's effect has no GetIcon, the card's own icon is used.
        var weapon = model.Alias == ItemAliases.DefaultAttackAlias ? effects.Find(Owner?.Weapon.Alias, logIfNotfount: false) : null;
        var sprite = weapon?.GetIcon is { } weaponIcon ? weaponIcon() : effects.GetIconByAlias(model.Alias);
        if (sprite is null)
            Log.Error("icon == null for " + model.Alias);

        var icon = SceneObject.Child<Image>("icon");
        icon.Sprite = sprite;
        // Exactly one of picture and name is shown, so a card without a picture can still be told
        // apart.
        icon.IsEnabled = sprite is not null;
        NameText.SceneObject.IsActive = sprite is null;
    }

    private void DrawStats()
    {
        // A notification may come while the card holds no model.
        if (Model is not { } model)
            return;

        // An attack card adds to the owner's attack: an owner's 7 and a bonus of 2 at the card's
        // level show 9. Without an owner only the 2 remains.
        var stats = ScrollStats.Of(model, World.Require<ConfigStore>().Data, Owner?.MainAttack ?? 0);
        DrawStat(AttackContainer, stats.Attack);
        DrawStat(HealthContainer, stats.Health, stats.Repeats);
        DrawStat(ArmorContainer, stats.Armor);
    }
}
