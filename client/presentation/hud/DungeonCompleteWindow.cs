/*
 * Shows the loot and the glory of a finished dungeon. Open creates the window and hands it the
 * result, which OnStart then reads, so a window made in another way must be given its Result
 * before it starts.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows what a dungeon brought.</summary>
public sealed class DungeonCompleteWindow : WindowBehaviour
{
    public DungeonLeaveResult Result = null!;

    /// <summary>The party walked out before the end.</summary>
    public bool IsReturned;

    public static DungeonCompleteWindow Open(World world, DungeonLeaveResult result, bool isReturned)
    {
        var window = world.Instantiate(world.Require<AssetsStore>().Embeded.DungeonCompleteWindow).Require<DungeonCompleteWindow>();
        window.Result = result;
        window.IsReturned = isReturned;
        return window;
    }

    protected override AudioClip? Audio => World.Require<AssetsStore>().Gui.Win;

    protected override void OnStart()
    {
        base.OnStart();

        // Treasures of one kind become one entry with their counts added: gold of 30 and of 20
        // shows as 50. The first of a kind stands for the rest in everything but the count. A
        // missing list counts as empty and hides the loot.
        var kinds = (Result.Response.Treasures ?? []).GroupBy(treasure => treasure.Kind).ToList();
        SceneObject.Child("Loot").IsActive = kinds.Count > 0;
        SceneObject.GetInTree<TreasuresComponent>()?.Show(
            kinds.Select(kind => new TreasureModel(kind.First(), kind.Sum(treasure => treasure.Count))));
        SceneObject.Child<Label>("Glory/Text").Text = Invariant($"{Result.Response.GloryChange}");
        if (IsReturned)
            SceneObject.Child<LocalizationComponent>("Title/Text").SetKey("ReturnedFromDungeon");
    }
}
