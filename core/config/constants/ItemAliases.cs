/*
 * Holds the strings by which code refers to particular cards. Each value is the constant's name in
 * snake case without the Alias ending, as ShurikenAlias gives "shuriken". What a card does depends
 * on the parts set in its CardConfig, not on its group here.
 */
namespace Velmoran.Core.Config.Constants;

/// <summary>The aliases of the cards that belong to no character.</summary>
public static class ItemAliases
{
    public const string DefaultAttackAlias = "default_attack";
    public const string EarthAttackAlias = "earth_attack";
    public const string PoisonAttackAlias = "poison_attack";
    public const string ShurikenAlias = "shuriken";
    public const string FireFistAlias = "fire_fist";
    public const string LightningAlias = "lightning";
    public const string BloodRitualAlias = "blood_ritual";
    /// <summary>
    /// This value begins with the whole of the next one, "heal", so a match by prefix would confuse
    /// the two cards.
    /// </summary>
    public const string HealLiteAlias = "heal_lite";
    public const string HealAlias = "heal";
    public const string ArmorSphereAlias = "armor_sphere";
    public const string CorrosionAlias = "corrosion";
    public const string FireAddAttackAlias = "fire_add_attack";

    /// <summary>
    /// Shields come first, then weapons; IsShield and IsWeapon tell them apart by the card's parts,
    /// without reading the alias.
    /// </summary>
    public const string WoodenShieldAlias = "wooden_shield";
    public const string AirShieldAlias = "air_shield";
    public const string WaterShieldAlias = "water_shield";
    public const string OrderShieldAlias = "order_shield";
    public const string RevengeShieldAlias = "revenge_shield";
    public const string HolyShieldAlias = "holy_shield";
    public const string GladiusAlias = "gladius";
    public const string OrderHammerAlias = "order_hammer";
    public const string HolySwordAlias = "holy_sword";
    public const string DeathSickleAlias = "death_sickle";

    public const string OrcShieldAlias = "orc_shield";
    public const string OrcClubAlias = "orc_club";
    public const string OrcMaceAlias = "orc_mace";
    public const string OrcAxeAlias = "orc_axe";
    public const string OrcDoubleAxeAlias = "orc_double_axe";

    public const string TestKillTarget = "test_kill_target";
}
