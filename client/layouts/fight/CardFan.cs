namespace Velmoran.Client.Layouts;

/// <summary>
/// Holds cards in a shallow fan. The more there are the smaller they get, and then they overlap. The chosen one and the one under the
/// pointer stand upright, at full size, in front of the rest.
/// </summary>
public sealed class CardFan : LayoutGroup
{
    /// <summary>The child of a card that is scaled and tilted. The card's own box is the strip of it that no neighbour covers.</summary>
    public const string Body = "Body";

    private const float FullPitch = 208;
    private const float SmallestScale = 0.7f;
    private const float OutermostTilt = 4;
    private const float OutermostDrop = 16;
    private const float ChosenLift = 14;
    private const float HoverLift = 6;
    private const float RaiseSeconds = 0.12f;
    private const float RaisedScale = 1.04f;

    /// <summary>In the order they were dealt, since the sibling order says which is in front.</summary>
    private readonly List<Held> cards = [];

    protected override void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical)
            return;

        Gather();
        var scale = Math.Clamp(Area.Size.X / (cards.Count * FullPitch), SmallestScale, 1);
        var width = FullPitch * scale;
        var pitch = cards.Count > 1 ? Math.Min(width, (Area.Size.X - width) / (cards.Count - 1)) : width;
        var start = Align(axis, width + pitch * (cards.Count - 1));
        for (var index = 0; index < cards.Count; index++)
        {
            var left = start + index * pitch;
            Place(cards[index].Card, axis, left, pitch);
            Hold(cards[index], scale, (width - pitch) / 2, across: (2 * left + width) / Area.Size.X - 1);
        }

        Stack();
    }

    private void Gather()
    {
        cards.RemoveAll(held => held.Card.SceneObject.IsDoomed);
        for (var index = cards.Count; index < Items.Count; index++)
            cards.Add(new Held(Items[index]));
    }

    /// <param name="held">The card.</param>
    /// <param name="scale">Its scale at rest.</param>
    /// <param name="shift">From the middle of its strip to its own.</param>
    /// <param name="across">From -1 at the left end of the hand to 1 at the right one.</param>
    private void Hold(Held held, float scale, float shift, float across)
    {
        var isRaised = held.Mark.IsActive || World.Pointer.Clickable == held.Card.SceneObject;
        var step = World.Time.Delta / RaiseSeconds;
        held.Raised = Math.Clamp(held.Raised + (isRaised ? step : -step), 0, 1);

        var lift = held.Mark.IsActive ? ChosenLift : HoverLift;
        var grown = float.Lerp(scale, RaisedScale, held.Raised);

        // The outermost cards rise towards the middle, or their glow would leave the screen.
        var middle = across * Area.Size.X / 2;
        var farthest = (Canvas.ScreenSize.X - held.Mark.Rect().Width * RaisedScale) / 2;
        var x = shift + (Math.Clamp(middle, -farthest, farthest) - middle) * held.Raised;
        held.Body.LocalPosition = new Vector3(x, float.Lerp(-OutermostDrop * across * across, lift, held.Raised), 0);
        held.Body.LocalAngles = new Vector3(0, 0, -OutermostTilt * across * (1 - held.Raised));
        held.Body.LocalScale = new Vector3(grown, grown, 1);
    }

    private void Stack()
    {
        foreach (var held in cards)
            held.Card.SceneObject.SiblingIndex = int.MaxValue;
        foreach (var held in cards)
        {
            if (held.Raised > 0)
                held.Card.SceneObject.SiblingIndex = int.MaxValue;
        }
    }

    private sealed class Held(RectTransform card)
    {
        public RectTransform Card { get; } = card;

        public Transform Body { get; } = card.SceneObject.Child(CardFan.Body).Transform;

        public SceneObject Mark { get; } = card.SceneObject.Child("selected");

        /// <summary>From 0 at rest to 1.</summary>
        public float Raised { get; set; }
    }
}
