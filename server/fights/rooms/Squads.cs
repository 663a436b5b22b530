namespace Velmoran.Server.Fights;

/// <summary>Draws a room's monster squads and what they carry.</summary>
internal static class Squads
{
    /// <summary>
    /// The room's own count caps the number of squads. Bosses, which name no count, come first; then every kind gets one squad
    /// before any gets its second.
    /// </summary>
    public static IEnumerable<DungeonMonsterActorConfig> Draw(DungeonRoomConfig plan) => (plan.Monsters ?? [])
        .SelectMany(squad => Enumerable.Range(0, squad.Count?.Random() ?? 1).Select(copy => (Squad: squad, Turn: squad.Count is null ? -1 : copy)))
        .OrderBy(draw => draw.Turn)
        .ThenBy(_ => RandomUtil.Double())
        .Take(plan.Count?.Random() ?? int.MaxValue)
        .Select(draw => draw.Squad);

    public static Actor Create(FightState fight, Side side, DungeonMonsterActorConfig plan, Spot spot)
    {
        var followers = (plan.AdditionalCharacters ?? []).SelectMany(follower => Enumerable.Repeat(follower, follower.Count?.Random() ?? 1));
        var squad = new Actor
        {
            Id = IdUtil.GenerateCharacterId(AiType.Monster),
            PlayerId = side.PlayerId,
            Spot = spot,
            Facing = spot.Towards(fight.Party.Spot),
        };
        foreach (var member in followers.Prepend(plan).Take(Actor.Places))
        {
            var id = squad.IsAlive ? IdUtil.GenerateCharacterId(AiType.Monster) : squad.Id;
            var monster = Roster.Create(fight, id, fight.NewCard(member.Monster.Character), member.Monster.Health);

            // The tutorial's arrows point at whatever lies on the floor, so nothing may fall there unannounced.
            if (!fight.IsTutorial && member.Monster.Loot is { } loot)
                monster.Loot.AddRange(Treasures.DrawLoot(fight, loot));
            squad.Join(monster, member.Position ?? Roster.UsualRank(monster));
        }

        return squad;
    }
}
