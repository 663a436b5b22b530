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

    /// <summary>Over a treasure on the board, high enough to leave it in sight.</summary>
    public static SceneObject HoverIcon()
    {
        var icon = Icon().At(0, 190).As(out TreasureIconComponent treasure);
        treasure.WithName = true;
        return Ui.InWorld("HoverTreasure", unit: 0.028f, icon);
    }
}
