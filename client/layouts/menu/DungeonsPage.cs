/*
 * Builds the dungeon map from the Nodes table, whose rows give a dungeon's group, alias, face and
 * place. Build makes one page per DungeonGroup through Land, which turns the group's rows into
 * pressable nodes, and adds a rail with one button per group and the play door. The pages'
 * rectangles and their container go to DungeonMapComponent. FirstSight and FirstFaces name the
 * pictures of the first page without building it, so they have to be kept in step with what Land,
 * Node and the rail draw.
 */
using static Velmoran.Core.Config.Constants.CharacterAliases;
using static Velmoran.Core.Config.Constants.DungeonAliases;

namespace Velmoran.Client.Layouts;

/// <summary>The dungeon map: a land for every group, with its dungeons along the road, and the button that plays the next one.</summary>
internal static class DungeonsPage
{
    /// <summary>
    /// The side of a dungeon's face. The dark circle of a locked dungeon is 2 larger, 122 in all,
    /// so it reaches 1 past the face all round and leaves no bright rim.
    /// </summary>
    private const float BustSize = 120;
    /// <summary>
    /// The glow, the face and the dark circle share this height above the node's middle, which
    /// keeps them concentric.
    /// </summary>
    private const float BustY = 24;

    /// <summary>
    /// X and Y are points of the map's picture counted from its top left corner, as Spot expects,
    /// so a smaller Y lies higher up and farther away. Land sorts by Y, so the order of rows within
    /// a group does not affect drawing, but FirstFaces returns the faces in this order. A group
    /// without rows still gets a page, with a placeholder on it.
    /// </summary>
    private static readonly (DungeonGroup Group, string Dungeon, string Face, float X, float Y)[] Nodes =
    [
        (DungeonGroup.Orcs, GreenOcrsDungeon1Alias, OrcGreenMicroAlias, 190, 1420),
        (DungeonGroup.Orcs, GreenOcrsDungeon2Alias, OrcGreenFighterAlias, 670, 1372),
        (DungeonGroup.Orcs, RedOcrsDungeon1Alias, OrcRedFighterAlias, 740, 1005),
        (DungeonGroup.Orcs, RedOcrsDungeon2Alias, OrcRedBossAlias, 350, 1030),
        (DungeonGroup.Orcs, WhiteOcrsDungeon1Alias, OrcWhiteFighterAlias, 150, 895),
        (DungeonGroup.Orcs, WhiteOcrsDungeon2Alias, OrcWhiteBossAlias, 500, 664),
        (DungeonGroup.Zombies, GreenZombiesDungeon1Alias, ZombieGreenGruntAlias, 790, 1436),
        (DungeonGroup.Zombies, GreenZombiesDungeon2Alias, ZombieFatAlias, 300, 1384),
        (DungeonGroup.Zombies, BlueZombiesDungeon1Alias, ZombieBlueSwordmanAlias, 230, 1028),
        (DungeonGroup.Zombies, BlueZombiesDungeon2Alias, ZombieBlueBossAlias, 540, 1044),
        (DungeonGroup.Zombies, BlackZombiesDungeon1Alias, ZombieBlackSwordmanAlias, 770, 930),
        (DungeonGroup.Zombies, BlackZombiesDungeon2Alias, ZombieBlackBossAlias, 570, 664),
        (DungeonGroup.Skeletons, WhiteSkeletonsDungeon1Alias, SkeletonWhiteSwordmanAlias, 220, 1405),
        (DungeonGroup.Skeletons, WhiteSkeletonsDungeon2Alias, SkeletonWhiteGruntAlias, 530, 1352),
        (DungeonGroup.Skeletons, BlueSkeletonsDungeon1Alias, SkeletonBlueGruntAlias, 210, 1010),
        (DungeonGroup.Skeletons, BlueSkeletonsDungeon2Alias, SkeletonMageAlias, 620, 944),
        (DungeonGroup.Skeletons, RedSkeletonsDungeonAlias, SkeletonKingAlias, 570, 664),
    ];

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so this is the group with the lowest value, whichever
    /// is declared first. Build walks the same order, which makes this the page at offset 0, where
    /// the stack starts.
    /// </summary>
    private static DungeonGroup First => Enum.GetValues<DungeonGroup>()[0];

    public static SceneObject Build()
    {
        var groups = Enum.GetValues<DungeonGroup>();
        // Pages and rail buttons come from the same array, so index i means the same group in
        // both; Stack puts page i at i screen heights below the first. The door's out variables
        // are set before PlayButton is created, because With runs after Door has returned.
        return Ui.Group(
                "DungeonMap",
                MapLayouts.Stack(out var pages, [.. groups.Select(Land)]).As(out var container),
                MapLayouts.Rail(groups.Select(GroupButton)),
                MapLayouts.Door("Play", "Play", Sprites.ButtonPlay, out var enabled, out var disabled).Spot(540, 1628)
                    .With(new PlayButton { Enabled = enabled, Disabled = disabled }))
            .With(new DungeonMapComponent { Dungeons = pages, Container = container })
            .With<ScrollToDungeonComponent>();
    }

    /// <summary>The built-in pictures of the map as the menu opens on it, at the top of its first page.</summary>
    public static IEnumerable<Sprite> FirstSight() =>
    [
        MapLayouts.PictureOf(First), Sprites.RibbonRed, Sprites.NodeUnavailable, Sprites.NodeActive, Sprites.NodeComplete,
        Sprites.Glow, Sprites.TutorialArrow, Sprites.Circle, Glyphs.Lock, Sprites.BadgeDone,
        Sprites.Rail, Sprites.ButtonDusk, Sprites.ButtonGold, Sprites.RailPointer, Sprites.ButtonPlay, Glyphs.Arena, Glyphs.Hourglass,
    ];

    /// <summary>The faces of the dungeons on the map's first page, by the names of their pictures.</summary>
    public static IEnumerable<string> FirstFaces() => Nodes.Where(node => node.Group == First).Select(node => node.Face);

    /// <summary>
    /// The full star is a child lying over the empty one, and only the full one is handed over, so
    /// hiding it leaves the empty outline in view.
    /// </summary>
    public static SceneObject Star() =>
        Ui.Icon(Glyphs.StarEmpty).WithChildren(Ui.Icon(Glyphs.Star).As(out var star)).With(new DungeonLevelStar { Star = star });

    /// <summary>
    /// For the orcs, the dungeon at Y 664 is built first and the one at 1420 last. ToArray builds
    /// each node once and gives the array that the empty check below needs.
    /// </summary>
    private static SceneObject Land(DungeonGroup group)
    {
        // The far ones first, so that the near ones stand in front of them.
        var nodes = Nodes.Where(node => node.Group == group).OrderBy(node => node.Y)
            .Select(node => Node(group, node.Dungeon, node.Face).Spot(node.X, node.Y))
            .ToArray();
        // The ribbon's text key is made from the enum name, "OrcsDungeon" for Orcs, so renaming a
        // group also changes its key, and its picture's name through Page.
        return MapLayouts.Page(group, $"{group}Dungeon", nodes is [] ? [Ui.InDevelopment().Spot(490, 1000)] : nodes);
    }

    /// <summary>
    /// Later children are drawn over earlier ones: glow, base, face, dark circle with lock, then
    /// the badge. The parts of every state are built at once and handed to DungeonLevelComponent
    /// together with the three base pictures. The lock and the badge share the point (52, -24), so
    /// they would overlap if both were shown.
    /// </summary>
    private static SceneObject Node(DungeonGroup group, string dungeon, string face) => Ui.Node(dungeon).Size(190, 200).Pressable()
        .WithChildren(
            Ui.Group(
                    "Current",
                    Ui.Icon(Sprites.Glow, 420).Tinted(Theme.Gold.WithAlpha(0.75f)).At(0, BustY),
                    Ui.Icon(Sprites.TutorialArrow, 96).At(0, 176))
                .PassThrough().As(out var current),
            Ui.Picture(Sprites.NodeUnavailable).Named("Bg").PassThrough().As(out Image bg),
            Ui.Masked("Mask", "Icon", BustSize, BustSize / 2).At(0, BustY).As(out Image icon),
            Ui.Group(
                    "Unavailable",
                    Ui.Icon(Sprites.Circle, BustSize + 2).Tinted(Theme.Panel.WithAlpha(0.42f)).At(0, BustY),
                    Ui.Icon(Glyphs.Lock, 58).At(52, -24))
                .As(out var unavailable),
            Ui.Icon(Sprites.BadgeDone, 62).Named("Complete").At(52, -24).As(out var complete))
        .With(new DungeonLevelComponent
        {
            DungeonAlias = dungeon,
            IconAlias = face,
            Level = group,
            Bg = bg,
            Icon = icon,
            Complete = complete,
            Current = current,
            Unavailable = unavailable,
            BgComplete = Sprites.NodeComplete,
            BgActive = Sprites.NodeActive,
            BgUnavailable = Sprites.NodeUnavailable,
        });

    private static SceneObject GroupButton(DungeonGroup group) => MapLayouts.GroupButton(group, out var icon, out var selected)
        .With(new DungeonGroupComponent { Level = group, Icon = icon, Selected = selected });
}
