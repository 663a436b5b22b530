/*
 * Fills the window once, in OnStart, from the rooms of the dungeon named by DungeonAlias. Monsters
 * and treasures are gathered over the rooms, reduced to distinct kinds, turned into models and cut
 * by Fit before the two lists show them. Whoever opens the window has to set DungeonAlias before
 * it starts, as an alias that matches no dungeon makes First throw.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Tells what a dungeon holds: its kinds of monster, and the gold and books on its floors.</summary>
public sealed class DungeonInfoWindow : WindowBehaviour
{
    private const int Places = 4;

    public string DungeonAlias { get; set; } = "";

    protected override void OnStart()
    {
        base.OnStart();
        var configStore = World.Require<ConfigStore>();
        var rooms = configStore.Data.Dungeons.First(dungeon => dungeon.Alias == DungeonAlias).Rooms ?? [];
        SceneObject.Child<LocalizationComponent>("Title").SetKey(DungeonAlias);

        // Distinct works on the character aliases, before the portraits are built, so three squads
        // of one character give one portrait.
        var monsters = rooms.SelectMany(room => room.Monsters ?? [])
            .Select(squad => squad.Monster.Character)
            .Distinct()
            .Select(alias => Portrait(alias, configStore));
        SceneObject.Child<AvatarsComponent>("MonstersList").Show(Fit([.. monsters], "monsters"));

        // Kind and alias together tell treasures apart: two books with different aliases both
        // stay, while the same book in two rooms is listed once.
        var treasures = rooms.SelectMany(room => room.Treasures ?? [])
            .SelectMany(treasure => treasure.Options)
            .Where(option => option.TreasureKind is TreasureKinds.Gold or TreasureKinds.Book)
            .DistinctBy(option => (option.TreasureKind, option.Alias))
            .Select(option => new TreasureModel(option.TreasureKind, option.Alias));
        var list = SceneObject.Child<TreasuresComponent>("TreasuresList");
        list.WithName = true;
        list.Show(Fit([.. treasures], "treasures"));
    }

    private static AvatarModel Portrait(string alias, ConfigStore configStore)
    {
        var card = configStore.Card(alias);
        var weapon = ConfigUtil.FindCard(card.Character?.Weapon, configStore.Data)?.Weapon;
        // A character for whom no weapon is found shows 0 for both attacks.
        return new AvatarModel(card, level: 0) { MeleeAttack = weapon?.MeleeAttack ?? 0, RangeAttack = weapon?.RangeAttack ?? 0 };
    }

    private IEnumerable<T> Fit<T>(T[] models, string kind)
    {
        // Reports the surplus and goes on: of six kinds the first four are shown.
        if (models.Length > Places)
            World.Require<ErrorsService>().Error($"DungeonInfoWindow. Not enuogh place to {kind}: {DungeonAlias}");
        return models.Take(Places);
    }
}
