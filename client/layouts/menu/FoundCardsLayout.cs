/*
 * Builds the shaded window with a two-column grid for gained cards and, separately, the view of
 * one such card with its count; nothing here puts cards into the grid.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The window of the cards that the player has just gained.</summary>
internal static class FoundCardsLayout
{
    /// <summary>
    /// As picks the LocalizationComponent out of the button, so ScrollsFoundWindow can reach the
    /// button's text without a search.
    /// </summary>
    public static SceneObject Window() => Ui.Window(
            nameof(ScrollsFoundWindow),
            Ui.Showcase(860).At(0, 50),
            Ui.Title("ScrollsFound"),
            Ui.Column(Ui.Grid("Scrolls", 2, 390, 500).Balanced()).Height(1000),
            Ui.Button("Ok").Named("OkButton").OnClick<ScrollsFoundWindow>(window => window.OnClick())
                .As(out LocalizationComponent label))
        .Shaded()
        .With(new ScrollsFoundWindow { NextButtonLabel = label });

    /// <summary>
    /// The slot comes first and so lies behind the face.
    /// </summary>
    public static SceneObject Card() => CardLayouts.Card(
            Ui.Picture(Sprites.CardSlot).Scaled(1.4f),
            CardLayouts.Face().Scaled(1.55f).As(out var face),
            Ui.Picture(Sprites.Pill, Ui.Value("Count", Theme.Heading with { Size = 54 }).Fill(new Insets(20, 4))).Size(190, 78).At(0, -182))
        .With(new FoundScrollComponent { Face = face });
}
