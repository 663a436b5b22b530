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

    /// <summary>Kept between a name plate and the figures, in world units: an eighth of a cell, more than the Huntress's hair swings.</summary>
    public const float PlateGap = 1;

    /// <summary>
    /// The treasure's name on a plate, which <see cref="TreasureNamePlacement"/> moves to its place before it is drawn. The treasure
    /// is in sight, so the plate has no picture of it.
    /// </summary>
    public static SceneObject HoverIcon()
    {
        var plate = Ui.Node("TreasureIcon", new TreasureIconComponent { WithName = true }).Size(PlateWidth, 64).WithChildren(
            Ui.Picture(Sprites.PanelPlain).Named("bg").Fill(),
            Ui.Icon("image", 0),
            Ui.Value("count").Size(0, 0),
            Ui.Text("", Theme.Label with { Size = 32 }).Named("name").Fill(new Insets(12, 4)));
        return Ui.InWorld("HoverTreasure", unit: HoverUnit, plate);
    }

    /// <summary>Most of a cell's width.</summary>
    private const float PlateWidth = 7 / HoverUnit;

    private const float HoverUnit = 0.025f;
}
