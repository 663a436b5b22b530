namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Enters the next dungeon of the player's way. It is not there once every dungeon is complete.</summary>
public sealed class PlayButton : AbstractEntryButton
{
    protected override void Enter(DungeonService dungeonService) => dungeonService.Enter();

    protected override void OnStart()
    {
        base.OnStart();
        var completed = Player.CompleteDungeons ?? [];
        SceneObject.IsActive = Dungeons.Exists(dungeon => !dungeon.IsArena && !completed.Contains(dungeon.Alias));
    }
}
