/*
 * Fills a label from one field of the arena's entry in the configuration: each subclass passes
 * Show a function that picks the field and one that words it.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Tells one figure of an arena, and is hidden for an arena that has none.</summary>
public abstract class AbstractArenaLabel : Component
{
    public required string Alias;

    protected void Show(Label label, Func<DungeonConfig, short?> figure, Func<short, string> describe)
    {
        // Only null hides the object; a figure of 0 is still written. An alias that is not in the
        // configuration makes First throw.
        if (figure(World.Require<ConfigStore>().Data.Dungeons.First(dungeon => dungeon.Alias == Alias)) is { } value)
            label.Text = describe(value);
        else
            SceneObject.IsActive = false;
    }
}

public sealed class ArenaAward : AbstractArenaLabel
{
    public required Label Coins;

    protected override void OnStart() => Show(Coins, arena => arena.AwardCoints, coins => World.Require<LocalizationStore>().Number(coins));
}

public sealed class ArenaMinGlory : AbstractArenaLabel
{
    public required Label Glory;

    protected override void OnStart()
    {
        var texts = World.Require<LocalizationStore>();
        Show(Glory, arena => arena.MinGlory, glory => $"{texts.Translate("Need")} {texts.Counted("Plural.Glory", glory)}");
    }
}
