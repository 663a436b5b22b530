/*
 * Shows the change in glory after a lost dungeon and names the cabinet scene as what follows the
 * window. OnStart reads Result, so it must be set before then, as Open does right after creating
 * the window.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows what a lost dungeon cost, and leads back to the menu.</summary>
public sealed class DungeonFailedWindow : WindowBehaviour
{
    public DungeonLeaveResult Result = null!;

    public static DungeonFailedWindow Open(World world, DungeonLeaveResult result)
    {
        var window = world.Instantiate(world.Require<AssetsStore>().Embeded.DungeonFailedWindow).Require<DungeonFailedWindow>();
        window.Result = result;
        return window;
    }

    protected override AudioClip? Audio => World.Require<AssetsStore>().Gui.Lose;

    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.Child<Label>("Glory/Text").Text = Invariant($"{Result.Response.GloryChange}");
        Then(ScenesService.Cabinet);
    }
}
