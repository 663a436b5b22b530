namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The toast: shows each <see cref="ShowMessage"/> in turn on a line that slides across the screen.</summary>
public sealed class MessageComponent : UiComponent
{
    /// <summary>How long a toast is given to be read, unless its message says otherwise.</summary>
    public const int ReadingMilliseconds = 3000;

    private const int Y_POSITION = 280;
    public required RectTransform Canvas;

    /// <summary>How far the band that the overlay leaves clear reaches above and below the toast's line.</summary>
    public required int BandReach;

    /// <summary>For a screen on which the usual place would hide too much.</summary>
    public int Lift;

    private readonly Queue<ShowMessage> queue = new();
    private LocalizationStore localization = null!;
    private PlayerStore playerStore = null!;
    private ActorsStore? actorsStore;
    private Label text = null!;
    private string? current;
    private bool hasBand;

    private int Y => Y_POSITION + Lift;

    private OverlayOptions Band =>
        new() { Position = new OverlayVerticalInterval(Y + BandReach, Y - BandReach), DisableRaycastTarget = true };

    private Vector2 FinishPosition => new((Canvas.Width + RectTransform.Width) / 2, Y);

    private Vector2 StartPosition => FinishPosition with { X = -FinishPosition.X };

    public void Show(ShowMessage message)
    {
        if (string.IsNullOrEmpty(message.Message))
            return;
        if (current is not null)
        {
            queue.Enqueue(message);
            return;
        }

        World.Require<AudioManager>().Play(World.Require<AssetsStore>().Gui.Message);
        text.Text = current = localization.Translate(message.Message);
        var gui = World.Require<GuiManager>();
        hasBand = gui.ShowOverlay(Band);
        SceneObject.SiblingIndex = int.MaxValue;
        SceneObject.MovingUi(new Vector2(0, Y), StartPosition, ease: TweenEasings.BackOut);
        SceneObject.Timeout(message.Timeout ?? ReadingMilliseconds, () =>
        {
            SceneObject.MovingUi(FinishPosition, ease: TweenEasings.EaseOut).Then(ShowNext);
            if (hasBand)
                gui.HideOverlay();
        });
    }

    public void ShowNext()
    {
        text.Text = current = null;
        // The end of the slide is told a frame later, when the scene may be another.
        if (!IsDestroyed && queue.TryDequeue(out var next))
            Show(next);
    }

    protected override void OnStart()
    {
        localization = World.Require<LocalizationStore>();
        playerStore = World.Require<PlayerStore>();
        actorsStore = World.Find<ActorsStore>();
        text = SceneObject.GetAllInTree<Label>()[0];
        text.Text = "";
        RectTransform.AnchoredPosition = StartPosition;
        SceneObject.Subscribe<ShowMessage>(OnShowMessage);

        // Whatever overlay comes after its own is somebody else's.
        SceneObject.Subscribe<HideOverlay>(() => hasBand = false);
    }

    private void OnShowMessage(ShowMessage message)
    {
        if (FindSpeaker(message.PlayerId) is { } actor)
            SceneObject.Notify(new CharacterPhrase { CharacterId = actor.Id, Message = message.Message });
        else
            Show(message);
    }

    private ActorModel? FindSpeaker(string? playerId) =>
        actorsStore is not null && !string.IsNullOrEmpty(playerId) && playerId == playerStore.Player.Id
            ? actorsStore.Actors.Find(actor => actor.PlayerId == playerId)
            : null;
}
