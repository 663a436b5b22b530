namespace Velmoran.Server.Fights;

/// <summary>Draws a room's monster squads and what they carry.</summary>
internal static class Squads
{
    /// <summary>
    /// In the order in which they claim the room: bosses, which name no count, then one of each kind, then the rest.
    /// </summary>
    public static IEnumerable<DungeonMonsterActorConfig> Draw(DungeonRoomConfig plan) => (plan.Monsters ?? [])
        .SelectMany(squad => Enumerable.Range(0, squad.Count?.Random() ?? 1), (squad, copy) => (Squad: squad, Copy: copy))
        .OrderBy(draw => draw.Squad.Count is null ? -1 : draw.Copy)
        .ThenBy(_ => RandomUtil.Double())
        .Select(draw => draw.Squad);

    public static Actor Create(FightState fight, Side side, DungeonMonsterActorConfig plan, Spot spot)
    {
        var followers = (plan.AdditionalCharacters ?? [])
            .SelectMany(follower => Enumerable.Repeat(follower, follower.Count?.Random() ?? 1));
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
