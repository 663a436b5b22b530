/*
 * Keeps the latest dungeon from the backend's messages together with its entry in the gameplay
 * configuration. DungeonDto and DungeonResponse both go through Take, while NoDungeon clears the
 * pair.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>Mirrors the one dungeon or arena that the backend keeps for the player.</summary>
public sealed class DungeonStore : Component
{
    private ConfigStore configStore = null!;

    public DungeonDto? Dungeon { get; private set; }

    public DungeonConfig? Config { get; private set; }

    [MemberNotNullWhen(false, nameof(Dungeon))]
    public bool NoDungeon => Dungeon is null;

    public bool IsComplete => Dungeon is { IsComplete: true };

    /// <summary>
    /// Wider than IsComplete: a defeat or a return ends the dungeon too. Without a dungeon this is
    /// false, although NoAliveCharacters is then true.
    /// </summary>
    public bool IsFinished => Dungeon is { IsComplete: true } or { IsDefeated: true } or { IsReturned: true };

    /// <summary>Only the main character of each actor counts.</summary>
    public bool NoAliveCharacters =>
        NoDungeon || !Dungeon.Actors.Any(actor => actor.Characters.Any(character => character.Id == actor.Id && character.Health > 0));

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        SceneObject.Subscribe<DungeonDto>(Take, priority: BusPriority.Store);
        SceneObject.Subscribe<DungeonResponse>(reply => Take(reply.Dungeon), priority: BusPriority.Store);
        SceneObject.Subscribe<NoDungeon>(() => (Dungeon, Config) = (null, null), priority: BusPriority.Store);
    }

    /// <summary>
    /// The configuration must have arrived first and must list the alias, or the lookup throws. A
    /// reply without a dungeon clears Dungeon but leaves Config at the last one.
    /// </summary>
    private void Take(DungeonDto? dungeon)
    {
        Dungeon = dungeon;
        if (dungeon is not null)
            Config = configStore.Data.Dungeons.First(config => config.Alias == dungeon.Alias);
    }
}
