namespace Velmoran.Server.Fights;

/// <summary>Draws treasures from the options that the content gives. An option listed twice is twice as likely.</summary>
internal static class Treasures
{
    public static Treasure Draw(FightState fight, DungeonTreasureConfig plan)
    {
        var option = RandomUtil.Element(plan.Options)!;
        return fight.NewTreasure(option.TreasureKind) with { Alias = option.Alias, Count = plan.Count?.Random() ?? 1 };
    }

    public static IEnumerable<Treasure> DrawLoot(FightState fight, MonsterLootConfig loot)
    {
        var coins = fight.NewTreasure(TreasureKinds.Gold) with { Count = RandomUtil.Element(loot.Coins ?? []) };
        return (loot.Treasures ?? []).Select(plan => Draw(fight, plan)).Prepend(coins).Where(treasure => treasure.Count > 0);
    }
}
