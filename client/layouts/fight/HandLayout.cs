namespace Velmoran.Client.Layouts;

/// <summary>The cards of the selected character.</summary>
internal static class HandLayout
{
    public static SceneObject Build() =>
        Ui.Node("Hand", new CardFan(), new ScrollsComponent { ScrollTemplate = new(Card) }).Size(1040, 290);

    // The popup is no part of the body, so that it keeps its size and stands upright however the card is held.
    private static SceneObject Card() => CardLayouts.Card(
            Ui.Node(CardFan.Body).Size(220, 304).WithChildren(
                CardLayouts.Glow().Inactive(),
                CardLayouts.Face(),
                CardLayouts.Veil().Inactive(),
                Ui.Picture(Sprites.Cooldown, Ui.Value("Text", Theme.Title).Size(84, 64)).Named("cooldown").At(0, 40)),
            ChoiceLayouts.Popup("CardActions").At(Anchor.Bottom, 0, 320).As(out var popup))
        .With(new FightScrollComponent { PossibleActionsContainer = popup });
}
