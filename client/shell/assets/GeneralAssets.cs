/*
 * Maps properties to asset names in the general bundle, so that callers never spell a name
 * themselves. Two lookups are used: TryFind for the first group, where an absent asset simply
 * reads as null, and Find for the rest, where it also logs an error. The methods at the end build
 * or choose a name from a rune, a building or a book alias. Names are matched as strings at run
 * time, so a misspelt one still compiles and shows only as a null.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>What every fight uses: cell markers, loot, held items, spell effects and their sounds.</summary>
public sealed class GeneralAssets(AssetBundle bundle) : GameAssets(bundle)
{
    /// <summary>
    /// The properties from here to Boxes use TryFind, so an absent one leaves no trace in the log
    /// and the caller's null check is the only sign of it.
    /// </summary>
    public Template? Fire => TryFind<Template>("fire");
    public Template? FireStrengthImpact => TryFind<Template>("fire_strength_impact");
    public Template? PoisonEffect => TryFind<Template>("poison_effect");
    public Template? EarthEffect => TryFind<Template>("earth_effect");
    public Template? EarthImpact => TryFind<Template>("earth_impact");
    public Template? Teleport => TryFind<Template>("teleport");
    /// <summary>
    /// The cell markers and the circle use hyphens in their names where most others use
    /// underscores.
    /// </summary>
    public Template? CurrentPlayerCell => TryFind<Template>("current-player-cell");
    public Template? CurrentCharacterCircle => TryFind<Template>("selected-character-circle");
    public Template? MoveableCell => TryFind<Template>("moveable-cell");
    /// <summary>
    /// The spelling "iteractable-cell" is part of the lookup key. Changing it here means renaming
    /// the asset in the bundle too.
    /// </summary>
    public Template? ActionCell => TryFind<Template>("iteractable-cell");
    public Template? Boxes => TryFind<Template>("boxes");

    /// <summary>
    /// From here on an absent asset is logged on every read, not just the first, since no result is
    /// kept.
    /// </summary>
    public Template? KnightPrickEffect => Find<Template>("creature_knight_prick_effect");
    /// <summary>
    /// A template from the bundle, not to be confused with EmbededAssets.Coins, which is a sprite
    /// that needs no download.
    /// </summary>
    public Template? Coins => Find<Template>("coins");
    public Template? Loot => Find<Template>("loot");
    public Template? Key => Find<Template>("key");
    public Template? GreenExplosion => Find<Template>("green_explosion");
    public Template? GreenEffect => Find<Template>("green_effect");
    public Template? Shuriken => Find<Template>("shuriken");
    public Template? FireFist => Find<Template>("fire_fist");
    public Template? LightningAffect => Find<Template>("lightning_affect");
    /// <summary>
    /// The property and the asset spell the word differently, "Missle" and "missele"; a search for
    /// one will not turn up the other.
    /// </summary>
    public Template? DarkMissleEffect => Find<Template>("dark_missele_effect");
    public Template? DarkMissleImpact => Find<Template>("dark_missele_impact");
    public Template? PreventDamage => Find<Template>("prevent_damage");
    public Template? RevengeCharge => Find<Template>("revenge_charge");
    public Template? OrderShieldCharge => Find<Template>("order_shield_charge");
    public Template? OrderShieldEnchant => Find<Template>("order_shield_enchant");
    public Template? WaterShieldCharge => Find<Template>("water_shield_charge");
    /// <summary>
    /// The key is "oreder_hammer_charge", unlike "order_hammer" for the weapon itself, so the two
    /// cannot be derived from each other.
    /// </summary>
    public Template? OrderHammerCharge => Find<Template>("oreder_hammer_charge");
    public Template? DeathSickleEffect => Find<Template>("death_sickle_effect");
    public Template? HealLite => Find<Template>("heal_lite");
    public Template? Heal => Find<Template>("heal");
    public Template? DontRespondEffect => Find<Template>("dont_respond_effect");
    public Template? HolySwordCharge => Find<Template>("holy_sword_charge");
    public Template? ArmorSphere => Find<Template>("armor_sphere");
    public Template? Corrosion => Find<Template>("corrosion");
    public Template? FireAddAttack => Find<Template>("fire_add_attack");
    /// <summary>
    /// The asset behind this one is called "spinning_storm", which the property name does not
    /// suggest.
    /// </summary>
    public Template? FastAttack => Find<Template>("spinning_storm");
    public Template? FireWave => Find<Template>("fire_wave");
    public Template? Gladius => Find<Template>("gladius");
    public Template? PoisonDagger => Find<Template>("poison_dagger");
    public Template? OrderHammer => Find<Template>("order_hammer");
    public Template? HolySword => Find<Template>("holy_sword");
    public Template? DeathSickle => Find<Template>("death_sickle");
    public Template? DeathSickleGlow => Find<Template>("death_sickle_glow");
    /// <summary>
    /// The six properties ending in Shiled look up names ending in "shield".
    /// </summary>
    public Template? WoodenShiled => Find<Template>("wooden_shield");
    public Template? AirShiled => Find<Template>("air_shield");
    public Template? OrderShiled => Find<Template>("order_shield");
    public Template? WaterShiled => Find<Template>("water_shield");
    public Template? RevengeShiled => Find<Template>("revenge_shield");
    public Template? HolyShiled => Find<Template>("holy_shield");
    public Template? MoveTrail => Find<Template>("move_trail");
    public Template? ActorContainer => Find<Template>("actor_container");
    public Template? RunesEffect => Find<Template>("runes_effect");
    /// <summary>
    /// The wolf's two effects are read from this bundle, although their names carry the "creature_"
    /// prefix found in CreaturesAssets.
    /// </summary>
    public Template? WolfAttackEffect => Find<Template>("creature_wolf_attack");
    public Template? WolfHealEffect => Find<Template>("creature_wolf_heal");
    public Template? ExitArrow => Find<Template>("exit-arrow");
    public Template? ExtraActionPoint => Find<Template>("extra_action_point");
    public Template? Secret => Find<Template>("secret");
    public Template? Club => Find<Template>("club");
    public Template? Mace => Find<Template>("mace");
    /// <summary>
    /// HeroAssets also has an "axe", but looks it up in its own bundle, so the two can be different
    /// assets.
    /// </summary>
    public Template? Axe => Find<Template>("axe");
    public Template? DoubleAxe => Find<Template>("double_axe");
    public Template? Shield => Find<Template>("shield");
    public Template? Arrow => Find<Template>("arrow");

    public AudioClip? RunAudio => Find<AudioClip>("run");
    public AudioClip? GladiusAttackAudio => Find<AudioClip>("gladius_attack");
    public AudioClip? HolySwordAttackAudio => Find<AudioClip>("holy_sword_attack");
    public AudioClip? DeathSickleAttackAudio => Find<AudioClip>("death_sickle_attack");
    public AudioClip? ArmorSphereEffectAudio => Find<AudioClip>("armor_sphere_effect");
    public AudioClip? FireFistImpactAudio => Find<AudioClip>("fire_fist_impact");
    public AudioClip? BloodRitualImpactAudio => Find<AudioClip>("blood_ritual_impact");
    public AudioClip? CorrosionEffectAudio => Find<AudioClip>("corrosion_effect");
    public AudioClip? EarthAttackImpactAudio => Find<AudioClip>("earth_attack_impact");
    public AudioClip? FireAddAttackEffectAudio => Find<AudioClip>("fire_add_attack_effect");
    public AudioClip? HealEffectAudio => Find<AudioClip>("heal_effect");
    /// <summary>
    /// The sound is stored under "heal_light_effect", while the matching template is "heal_lite".
    /// </summary>
    public AudioClip? HealLiteEffectAudio => Find<AudioClip>("heal_light_effect");
    public AudioClip? LightningImpactAudio => Find<AudioClip>("lightning_impact");
    public AudioClip? ShurikenImpactAudio => Find<AudioClip>("shuriken_impact");
    public AudioClip? Ambience => Find<AudioClip>("ambience");
    public AudioClip? OpenDoor => Find<AudioClip>("open_door");
    public AudioClip? PickupRune => Find<AudioClip>("pickup_rune");
    public AudioClip? PickupGold => Find<AudioClip>("pickup_gold");
    public AudioClip? PickupItem => Find<AudioClip>("pickup_item");
    public AudioClip? AttackAxeAudio => Find<AudioClip>("attack_axe_sound");
    public AudioClip? AttackArrowAudio => Find<AudioClip>("attack_arrow_sound");
    public AudioClip? AttackSwordAudio => Find<AudioClip>("attack_sword_sound");
    public AudioClip? AttackClubAudio => Find<AudioClip>("attack_club_sound");
    public AudioClip? AttackMaceAudio => Find<AudioClip>("attack_mace_sound");
    /// <summary>
    /// These carry a "random_" prefix that the growls of the demons and dragons do not have.
    /// </summary>
    public AudioClip? Growl1 => Find<AudioClip>("random_growl1");
    public AudioClip? Growl2 => Find<AudioClip>("random_growl2");
    public AudioClip? Growl3 => Find<AudioClip>("random_growl3");
    public AudioClip? Growl4 => Find<AudioClip>("random_growl4");
    public AudioClip? Growl5 => Find<AudioClip>("random_growl5");

    public Material? WhiteGlowTexture => Find<Material>("white_glow_texture");

    /// <summary>
    /// The alias is used whole as the asset name, with nothing added.
    /// </summary>
    public Template? GetBook(string alias) => Find<Template>(alias);

    /// <summary>
    /// Fire gives "fire_icon" and Air gives "air_icon", but Nature gives "water_icon", because
    /// RuneName decides the first part.
    /// </summary>
    public Sprite? FindRuneIcon(RuneType rune) => Find<Sprite>(RuneName(rune) + "_icon");

    /// <summary>
    /// Built like the icon name with another ending, so Nature gives "water_rune". An unknown rune
    /// throws in RuneName before the bundle is asked.
    /// </summary>
    public Template? GetRune(RuneType runeType) => Find<Template>(RuneName(runeType) + "_rune");

    /// <summary>The effect of taking the rune from an altar.</summary>
    public Template? GetBuildingEffect(string buildingAlias) => Find<Template>(buildingAlias switch
    {
        "fire_altair" => "fire_rune_take_effect",
        "air_altair" => "air_rune_take_effect",
        "nature_altair" => "nature_rune_take_effect",
        _ => throw new ArgumentException("Building effect not found for building " + buildingAlias),
    });

    /// <summary>
    /// The shared first part of the icon and rune names. Nature is "water" here, whereas
    /// GetBuildingEffect uses "nature_rune_take_effect" for the nature altar, so that method cannot
    /// be built on this one. The message gives the number beside the name, which identifies the
    /// value even when the enum is renumbered.
    /// </summary>
    private static string RuneName(RuneType rune) => rune switch
    {
        RuneType.Fire => "fire",
        RuneType.Air => "air",
        RuneType.Nature => "water",
        _ => throw new ArgumentException($"Unknown rune {rune} {(int)rune}"),
    };
}
