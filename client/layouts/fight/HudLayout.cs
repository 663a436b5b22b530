/*
 * Builds the interface drawn over a fight: Build assembles the pieces that the small private
 * builders return and puts them at fixed distances from the screen's edges. Nothing here runs the
 * fight; the builders attach components and hand them the nodes and labels they work on. Where two
 * pieces need each other, one is built first and kept in a local, as with the backpack and the bag
 * that opens it. A later child is drawn over an earlier one, so the order of the lists matters as
 * much as the positions.
 */
using static Velmoran.Client.Assets.Scripts.Components.ChangePositionsButton;

namespace Velmoran.Client.Layouts;

/// <summary>
/// The interface over a room. At the top: the way out, the runes and the dial. From the bottom up: the party, the hand, and a line of
/// tools.
/// </summary>
internal static class HudLayout
{
    /// <summary>
    /// Kept from the left and right edges of the screen; pieces anchored at the right take it
    /// negated.
    /// </summary>
    private const float Edge = 16;
    /// <summary>
    /// Side of a square tool. The formation and leave nodes take the same size, and the inventory
    /// and the leave confirmation are offset by it, so a change here moves them too.
    /// </summary>
    private const float ToolSize = 112;
    /// <summary>
    /// Height of the tools' row above the bottom edge. The hand starts at 190 and is 290 high, so
    /// it ends at 480 and leaves 4 units. A taller hand needs a higher line.
    /// </summary>
    private const float ToolsLine = 484;
    /// <summary>
    /// Used twice for the action popup: as its distance above the pointer and as its gap to the
    /// skip button.
    /// </summary>
    private const int PopupGap = 80;

    /// <summary>From the top of the screen to the foot of the dial, the lowest of the controls there.</summary>
    public const float TopControls = 290;

    public static SceneObject Build()
    {
        // Built before the group because the bag's button binds to this window's Toggle, yet
        // listed late so that the open window lies over the hand and the party.
        var inventory = Inventory().As(out InventoryWindow backpack);
        // Kept in a local because the popup at the end of the list looks up the skip button inside
        // it. That lookup rests on a child named SkipButton; the null-forgiving mark checks
        // nothing.
        var dial = DialLayout.Build();
        // The fade comes first, to lie behind everything, and the curtain last, to cover
        // everything. The left column is packed by hand: the leave button spans 16 to 128 across,
        // so the rune tray starts at 140, and it ends 132 below the top, so the testing button
        // starts at 148. The tray is an unsized node scaled by 1.25, which makes the row's limit
        // of 500 into 625 on the screen.
        return Ui.Group(
            "Hud",
            Ui.Picture(Sprites.Fade).Tinted(Theme.Night).Height(560).Along(Anchor.Bottom).PassThrough(),
            Ui.Node("RuneTray").Scaled(1.25f).At(Anchor.TopLeft, 140, -26).WithChildren(Runes().At(Anchor.TopLeft)),
            dial,
            Ui.Row("Belongings", Tool("InventoryButton", Glyphs.Bag).OnClick(backpack.Toggle), Hands())
                .Gap(8)
                .At(Anchor.BottomLeft, Edge, ToolsLine),
            Points().At(Anchor.Bottom, 0, ToolsLine + 14),
            Turns().At(Anchor.BottomRight, -Edge, ToolsLine),
            HandLayout.Build().At(Anchor.Bottom, 0, 190),
            Party().At(Anchor.Bottom, 0, 12),
            Leave().At(Anchor.TopLeft, Edge, -20),
            TestingLayouts.OpenButton().At(Anchor.TopLeft, Edge, -148),
            inventory,
            ChoiceLayouts.Popup("PossibleActions")
                .With(new PossibleActionsManager { AbovePointer = PopupGap })
                .With(new PopupPlacement { Controls = [dial.FindChildByName("SkipButton")!.Rect()], Gap = PopupGap, Margin = 8 }),
            Curtain())
            .With<TurnGate>();
    }

    private static SceneObject Tool(string name, Sprite glyph) => Ui.IconButton(name, glyph, Sprites.RoundDusk, ToolSize);

    /// <summary>
    /// The formation button brings its own node, since its shifts open outside the row; the other
    /// two are plain tools. Of the three, the camera button is the one marked OnlyLooks.
    /// </summary>
    private static SceneObject Turns() => Ui.Row(
            "Turns",
            Formation(),
            Tool("RotateButton", Glyphs.TurnParty).With<RotateButton>(),
            Tool("CameraButton", Glyphs.TurnCamera).With<RotateCameraNextComponent>().With<OnlyLooks>())
        .Gap(4);

    private static SceneObject Runes() =>
        Ui.FittedRow("Runes", maxWidth: 500, gap: 2).On(Sprites.PanelPlain).Pad(new Insets(18, 12)).With<PlayerRunesComponent>();

    private static SceneObject Party() => Ui.FittedRow("Party", maxWidth: 1056, gap: 10)
        .With(new AvatarsComponent { AvatarTemplate = new(PortraitLayouts.FightAvatar) });

    /// <summary>
    /// Four pips take 4 x 66 + 3 x 4 = 276 units without the padding; a fifth makes 346, past the
    /// width the row is held to.
    /// </summary>
    private static SceneObject Points() => Ui.FittedRow("Points", maxWidth: 330, gap: 4)
        .On(Sprites.PanelPlain)
        .Pad(new Insets(16, 10))
        .With(new MovePointsContainer { MovePointTemplate = new(Pip) });

    /// <summary>
    /// Both signs lie on the same spot over a smaller dark circle, and the component receives the
    /// two of them. They are captured while the children are built, which happens before With reads
    /// them.
    /// </summary>
    public static SceneObject Pip() => Ui.Node("MovePoint").Size(66, 66)
        .WithChildren(
            Ui.Icon(Sprites.Circle, 40).Tinted(Theme.Night),
            Ui.Icon(Sprites.ActionPointIcon, 66).Named("Action").As(out var action),
            Ui.Icon(Sprites.MovePointIcon, 66).Named("Move").As(out var move))
        .With(new MovePointComponent { Action = action, Move = move });

    /// <summary>
    /// The armour and the second weapon's attack stand in the same corner of the second slot, since
    /// both come from Strength unmoved. If both had a text at once, one would be printed over the
    /// other.
    /// </summary>
    private static SceneObject Hands() => Ui.Row(
            "Items",
            Held(
                Ui.Icon("WeaponIcon", 84).As(out Image weapon),
                Strength("WeaponAttack", Theme.Gold).As(out Label attack),
                Wear("WeaponDurability").As(out Label weaponWear)),
            Held(
                Ui.Icon("ShieldIcon", 84).As(out Image shield),
                Strength("ShieldArmor", Theme.Cream).As(out Label armor),
                Wear("ShieldDurability").As(out Label shieldWear),
                Strength("SecondWeaponAttack", Theme.Gold).As(out Label secondAttack)))
        .Gap(4)
        .With(new CharacterItemsComponent
        {
            WeaponIcon = weapon,
            WeaponAttack = attack,
            WeaponDurability = weaponWear,
            ShiledIcon = shield,
            ShiledArmor = armor,
            ShiledDurability = shieldWear,
            SecondWeaponAttack = secondAttack,
        });

    private static SceneObject Held(params IEnumerable<SceneObject> content) => Ui.Picture(Sprites.Slot, content).Size(104, 104);

    private static SceneObject Strength(string name, Rgba colour) =>
        Ui.Value(name, Theme.Label with { Size = 34, Colour = colour }).At(Anchor.BottomRight, -8, 4);

    /// <summary>
    /// The second At replaces the lower right corner that Strength chose, so wear and strength sit
    /// in opposite corners of a slot.
    /// </summary>
    private static SceneObject Wear(string name) => Strength(name, Theme.Cream).At(Anchor.TopLeft, 8, -4);

    /// <summary>The three shifts fan out of their button.</summary>
    private static SceneObject Formation()
    {
        // The fan and its button refer to each other: the toggle needs the fan as its target, and
        // each shift needs the toggle. So the fan is made empty, then the toggle, and the shifts
        // are added last.
        var fan = Ui.Node("Shifts", new RadialLayoutGroup { fDistance = 150, MaxAngle = 96, StartAngle = 42 });
        var opener = Toggle("FormationButton", Glyphs.Formation, Sprites.RoundDusk, fan).As(out ToggleButton toggle);
        fan.WithChildren(
            Shift(RotatePositionsTo.Right, Ui.Icon(Glyphs.Retry, 64)),
            Shift(RotatePositionsTo.Mirror, Ui.Icon(Glyphs.Swap, 64)),
            Shift(RotatePositionsTo.Left, Ui.Icon(Glyphs.Retry, 64).Scaled(-1, 1)));
        // Only the button's size is given, so the row keeps room for the button and the fan
        // spreads beyond it.
        return Ui.Node("Formation").Size(ToolSize, ToolSize).WithChildren(fan, opener);

        // The node is named after the enum member, so renaming a member renames the node as well.
        SceneObject Shift(RotatePositionsTo way, SceneObject sign) => Ui.Picture(Sprites.RoundBlue, sign.At(0, 5))
            .Named(way.ToString())
            .Size(ToolSize, ToolSize)
            .Pressable()
            .With(new ChangePositionsButton { RotateTo = way, ToggleButton = toggle });
    }

    /// <summary>Walking out cannot be undone, so it takes a second tap.</summary>
    private static SceneObject Leave()
    {
        // Starts 8 units to the right of the toggle. This button is at once the panel that the
        // toggle shows and the one that leaves the dungeon.
        var confirm = Ui.Button("ReturnToCity", Sprites.ButtonRed).Named("LeaveButton").Size(540, 124).At(Anchor.Left, ToolSize + 8, -4);
        return Ui.Node("Leave").Size(ToolSize, ToolSize)
            .WithChildren(confirm.With<LeaveDungeonButton>(), Toggle("LeaveToggle", Glyphs.Leave, Sprites.RoundRed, confirm));
    }

    private static SceneObject Toggle(string name, Sprite glyph, Sprite face, SceneObject panel)
    {
        var button = Ui.IconButton(name, glyph, face, ToolSize);
        // The closed sign is the glyph that IconButton made, so this relies on the glyph being the
        // button's first child.
        var (closed, opened) = (button.Children[0], Ui.Icon(Glyphs.Close, 56).At(0, 6));
        return button.WithChildren(opened).With(new ToggleButton { ToggleTarget = panel, OpenedIcon = opened, ClosedIcon = closed });
    }

    /// <summary>It grows out of the bag, and stays clear of it and of the hand.</summary>
    private static SceneObject Inventory() => Ui.Frame(
            "Inventory",
            Ui.Title("Things", Sprites.RibbonViolet).Width(620),
            Ui.Cross().OnClick<InventoryWindow>(window => window.Toggle()),
            Ui.Grid("Treasures", columns: 5, cellWidth: 154, cellHeight: 158).As(out var treasures),
            Ui.Row("InventoryRunes").Gap(20).As(out var runes),
            Ui.Row("InventoryActions").Gap(8).As(out var actions))
        .Width(860)
        .Pad(new Insets(40, 108, 40, 56))
        .Gap(12)
        .At(Anchor.BottomLeft, 110, ToolsLine + ToolSize + 16)
        .With(new InventoryWindow { TreasuresContainers = treasures, RunesContainers = runes, PossibleActions = actions });

    /// <summary>Covers the empty scene until the first room comes.</summary>
    private static SceneObject Curtain() => Ui.Block("Curtain", Theme.Night)
        .WithChildren(Ui.Column(Ui.Icon(Glyphs.Dungeons, 260), Ui.Text("Loading", Theme.Title), Ui.Spinner()).Gap(36))
        .With<HideOnNextRoom>();
}
