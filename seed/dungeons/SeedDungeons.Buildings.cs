/*
 * Defines the buildings that dungeon rooms refer to by alias. They come in two shapes: gates,
 * whose effect has a cost to meet, and altars, which are passable and work once per player.
 * RuneAltar narrows Altar to the effect that gives one rune.
 */
using static Velmoran.Core.Config.Constants.DungeonAliases;

namespace Velmoran.Core.Config.Seed;

public static partial class SeedDungeons
{
    public static readonly BuildingConfig Door =
        Gate(DoorAlias, BuildingEffectType.Door, cost: new() { Treasures = [new() { Kind = TreasureKinds.Key, Count = 1 }] });

    public static readonly BuildingConfig ArenaLastDoor =
        Gate(ArenaLastDoorAlias, BuildingEffectType.ArenaLastDoor, cost: new() { NoOtherPlayers = true });

    /// <summary>
    /// The Config ending matters: a member called plain FireAltair would hide the imported alias of
    /// that name throughout this class.
    /// </summary>
    public static readonly BuildingConfig FireAltairConfig = RuneAltar(FireAltair, RuneType.Fire);
    public static readonly BuildingConfig AirAltairConfig = RuneAltar(AirAltair, RuneType.Air);
    public static readonly BuildingConfig NatureAltairConfig = RuneAltar(NatureAltair, RuneType.Nature);
    /// <summary>
    /// Its effect is tied to no single rune, so it passes no values.
    /// </summary>
    public static readonly BuildingConfig ElementsAltairConfig = Altar(ElementsAltair, BuildingEffectType.CastAnyScroll, values: null);

    private static BuildingConfig Gate(string alias, BuildingEffectType type, BuildingEffectCostConfig cost) =>
        new() { Alias = alias, Effect = new() { Type = type, Cost = cost } };

    private static BuildingConfig RuneAltar(string alias, RuneType rune) =>
        Altar(alias, BuildingEffectType.GiveRuneToPlayer, new() { Rune = rune });

    private static BuildingConfig Altar(string alias, BuildingEffectType type, BuildingEffectValues? values) => new()
    {
        Alias = alias,
        IsPassable = true,
        Effect = new() { Type = type, Restriction = BuildingEffectRestriction.OncePerPlayer, Values = values },
    };
}
