namespace Velmoran.Client.Layouts;

/// <summary>Treasures as the interface shows them.</summary>
internal static class TreasureLayouts
{
    public const float SlotSize = 150;

    public static SceneObject EmptySlot() => Ui.Picture(Sprites.Slot).Named("TreasureEmptySlot").Size(SlotSize, SlotSize);

    /// <summary>The name, when it is shown, hangs below the slot.</summary>
    public static SceneObject Icon() => Ui.Node("TreasureIcon", new TreasureIconComponent()).Size(SlotSize, SlotSize).WithChildren(
        EmptySlot().Named("bg"),
        Ui.Icon("image", 120),
        Ui.Value("count").Size(130, 48).Align(Anchor.Right).At(Anchor.BottomRight, -12, 6),
        Ui.Text("", Theme.Label with { Size = 30 }).Named("name").Wrapped().Size(190, 76).Align(Anchor.Top).At(0, -116));

    /// <summary>From the point the plate hangs from, 3 above the cell's middle, down to the cell's near half, in world units.</summary>
    public const float NearHalf = -2.6f;

    /// <summary>From the same point up to the middle of a plate above the treasure, across the cell's far half, in world units.</summary>
    public const float FarHalf = 2.2f;

    /// <summary>
    /// From the same point up to the middle of a plate that clears the tallest figure, even one in the far row of the cell, whose
    /// head stands about 5 above it on the screen, in world units.
    /// </summary>
    public const float OverHeads = 6.2f;

    /// <summary>From the same point down to the middle of a plate that clears the feet of the cell's near row, about 5 below it.</summary>
    public const float UnderFeet = -5.9f;

    /// <summary>
    /// Where the plate may hang, nearest to the treasure first. With nobody near it lies across the near half of the cell, below the
    /// treasure, so that it covers no other cell nor marker; where that would cover somebody, on the cell or beside it, it lies
    /// across the far half, or hangs below their feet, or else above their heads, as a speech bubble does.
    /// </summary>
    public static IReadOnlyList<float> HoverHeights { get; } =
        [NearHalf / HoverUnit, FarHalf / HoverUnit, UnderFeet / HoverUnit, OverHeads / HoverUnit];

    /// <summary>The treasure's name on a plate, at the first height. The treasure is in sight, so the plate has no picture of it.</summary>
    public static SceneObject HoverIcon()
    {
        var plate = Ui.Node("TreasureIcon", new TreasureIconComponent { WithName = true }).Size(PlateWidth, 64).WithChildren(
            Ui.Picture(Sprites.PanelPlain).Named("bg").Fill(),
            Ui.Icon("image", 0),
            Ui.Value("count").Size(0, 0),
            Ui.Text("", Theme.Label with { Size = 32 }).Named("name").Fill(new Insets(12, 4)));
        return Ui.InWorld("HoverTreasure", unit: HoverUnit, plate.At(0, HoverHeights[0]));
    }

    /// <summary>Most of a cell's width.</summary>
    private const float PlateWidth = 7 / HoverUnit;

    private const float HoverUnit = 0.025f;
}
