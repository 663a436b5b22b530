/*
 * Decides what a click on an arena's button does, once AbstractEntryButton has let the click
 * through. Enter either hands an alias to DungeonService or goes to Refuse, which looks for an
 * arena that admits the player's glory and sends ScrollToArena with the group of that arena's
 * button. Alias has to exist in the dungeon configuration, since First throws otherwise.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Enters one arena, or shows a player whose glory does not fit it the arena that does.</summary>
public sealed class ArenaButton : AbstractEntryButton
{
    public required string Alias;

    /// <summary>The page of the map that it stands on.</summary>
    public ArenaGroup Group;

    protected override void Enter(DungeonService dungeonService)
    {
        // Comes first, so during the tutorial neither Alias nor the player's glory matters.
        if (World.Require<ITutorials>().ArenaTutorial.InProgress)
            dungeonService.Enter(DungeonAliases.ArenaTutorial);
        else if (Dungeons.First(dungeon => dungeon.Alias == Alias).AdmitsGlory(Player.Glory))
            dungeonService.Enter(Alias);
        else
            Refuse();
    }

    protected override void OnStart()
    {
        // Sets up the lock and unlocks the button; without it clicks would be ignored.
        base.OnStart();
        if (Group == ArenaGroup.No)
            Log.Error("Group not specified for arena " + Alias);
    }

    private void Refuse()
    {
        SceneObject.Toast(ErrorKeys.NotEnoughGlory);
        if (FindDungeonByGlory() is not { } fitting)
            Log.Error(Invariant($"DungeonByGlory is null for player with glory {Player.Glory}"));
        else if (Array.Find(World.FindAll<ArenaButton>(), button => button.Alias == fitting.Alias) is not { } door)
            Log.Error("ArenaButton not specified for arena " + fitting.Alias);
        else
            SceneObject.Notify(new ScrollToArena { Level = door.Group });
    }

    /// <summary>
    /// Takes the first match in configuration order, or null when no arena admits the glory.
    /// </summary>
    private DungeonConfig? FindDungeonByGlory() => Dungeons.Find(dungeon => dungeon.IsArena && dungeon.AdmitsGlory(Player.Glory));
}
