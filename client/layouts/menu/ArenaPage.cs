/*
 * Builds the arena map from the Rings table: one page for each group, and a rail with a button for
 * each. A row of the table becomes a ring with its picture, terms and door, placed on the page of
 * its group. Adding an arena to an existing group takes only a new row, because Settlement filters
 * the table. The ring's alias is handed to the award, the glory limit and the door, which ties all
 * three to the same arena.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The arena map: a village, a town and a capital, with a crest, the terms and a door on every ring.</summary>
internal static class ArenaPage
{
    /// <summary>By the middle of their floors.</summary>
    private static readonly (ArenaGroup Group, string Arena, bool IsDuel, float X, float Y)[] Rings =
    [
        (ArenaGroup.Village, DungeonAliases.Arena1, true, 520, 1110),
        (ArenaGroup.Town, DungeonAliases.Arena2, true, 400, 882),
        (ArenaGroup.Town, DungeonAliases.Arena2_4x4, false, 580, 1400),
        (ArenaGroup.Capitol, DungeonAliases.Arena3, true, 400, 882),
        (ArenaGroup.Capitol, DungeonAliases.Arena3_4x4, false, 580, 1400),
    ];

    public static SceneObject Build()
    {
        // Pages and rail buttons both follow this order, so the two stay aligned. A group missing
        // here gets neither, even if Rings has rows for it.
        ArenaGroup[] groups = [ArenaGroup.Village, ArenaGroup.Town, ArenaGroup.Capitol];
        return Ui.Group(
                "ArenaMap",
                MapLayouts.Stack(out var pages, [.. groups.Select(Settlement)]).As(out var container),
                MapLayouts.Rail(groups.Select(GroupButton)))
            .With(new ArenaMapComponent { Dungeons = pages, Container = container })
            .With<ScrollToArenaComponent>()
            .With<ArenaScreen>();
    }

    /// <summary>
    /// For Town the filter keeps two rows, the duel at (400, 882) and the melee at (580, 1400);
    /// Village keeps one.
    /// </summary>
    private static SceneObject Settlement(ArenaGroup group) => MapLayouts.Page(
        group,
        $"Arena.{group}",
        Rings.Where(ring => ring.Group == group).Select(ring => Ring(group, ring.Arena, ring.IsDuel).Spot(ring.X, ring.Y)));

    /// <summary>
    /// The node has no size, and its origin is the middle of the floor that Rings gives. The
    /// picture is therefore raised by 110, while the door and the terms hang below that point.
    /// </summary>
    private static SceneObject Ring(ArenaGroup group, string arena, bool isDuel) => Ui.Node("Ring").WithChildren(
        Ui.Picture(isDuel ? Sprites.ArenaDuel : Sprites.ArenaMelee).At(0, 110),
        Ui.Row(
                "Terms",
                Term("Award", Sprites.Coin, Theme.Gold, out var coins).With(new ArenaAward { Alias = arena, Coins = coins }),
                Term("MinGlory", Glyphs.Glory, Theme.Cream, out var glory).With(new ArenaMinGlory { Alias = arena, Glory = glory }))
            .Gap(12).At(0, -180),
        MapLayouts.Door(arena, isDuel ? "1on1" : "4Players", Sprites.ButtonBattle, out var enabled, out var disabled)
            .Scaled(0.8f).At(0, -72)
            .With(new ArenaButton { Alias = arena, Group = group, Enabled = enabled, Disabled = disabled }));

    /// <summary>
    /// The label goes out so that the caller can pass it to the component it adds to this same row;
    /// the row is built before With reads it.
    /// </summary>
    private static SceneObject Term(string name, Sprite sign, Rgba colour, out Label text) =>
        Ui.Row(name, Ui.Icon(sign, 52), Ui.Value("Text", Theme.Label with { Size = 34, Colour = colour }).As(out text))
            .On(Sprites.Pill).Height(68).Pad(new Insets(12, 0, 26, 0)).Gap(10);

    private static SceneObject GroupButton(ArenaGroup group) => MapLayouts.GroupButton(group, out var icon, out var selected)
        .With(new ArenaGroupComponent { Level = group, Icon = icon, Selected = selected });
}
