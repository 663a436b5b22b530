/*
 * Queues the phrases of one character and shows them as bubbles over its head, one at a time. A
 * phrase comes by a CharacterPhrase message or a direct call to Say, and waits while another is
 * up. Each bubble carries a PhraseComponent, which closes it after a while and calls back to bring
 * up the next.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A character's speech bubbles, one after another.</summary>
public sealed class CharacterPhraseComponent(CharacterComponent character) : Component
{
    private const float AboveHead = 2;
    private const float LowestHeight = 6;

    private readonly Queue<string> phrases = [];

    private string? current;

    /// <param name="phrase">A text's key, or a ready text.</param>
    public void Say(string phrase)
    {
        if (phrases.TryPeek(out var next) && next == phrase)
            return;
        phrases.Enqueue(phrase);
        SayNext();
    }

    protected override void OnCreated() =>
        SceneObject.Subscribe<CharacterPhrase>(phrase => Say(phrase.Message), filter: phrase => phrase.CharacterId == character.Model.Id);

    /// <summary>
    /// A bubble is not made a child of the character and may outlast it; its callback then finds
    /// nothing waiting and leaves the character alone.
    /// </summary>
    protected override void OnDestroyed() => phrases.Clear();

    private void SayNext()
    {
        // TryDequeue overwrites current, with null when nothing waits, so it must not run while a
        // bubble is up.
        if (current is not null || !phrases.TryDequeue(out current))
            return;
        var mouth = character.GetHeadPosition().Add(0, AboveHead);
        var bubble = World.Instantiate(World.Require<AssetsStore>().Embeded.CreaturePhrase).With<LookToCameraComponent>();
        // A head at 3 gives 5, which is raised to 6; one at 5 gives 7 and stays.
        bubble.Transform.Position = mouth with { Y = Math.Max(mouth.Y, LowestHeight) };
        bubble.GetInTree<LocalizationComponent>()!.SetKey(current);
        bubble.Add<PhraseComponent>().OnHide(() =>
        {
            // Cleared first, or SayNext would take the bubble for still open and return.
            current = null;
            SayNext();
        });
    }
}

/// <summary>Closes its bubble when there has been time to read it.</summary>
public sealed class PhraseComponent : Component
{
    private const int HIDE_TIMEOUT = 3000;
    private const float ShrinkSeconds = 0.1f;

    private Action? callback;

    public void OnHide(Action hidden) => callback = hidden;

    protected override void OnStart() =>
        SceneObject.Timeout(HIDE_TIMEOUT, () => SceneObject.Scaling(Vector3.Zero, duration: ShrinkSeconds).Then(Close));

    private void Close()
    {
        SceneObject.Destroy();
        callback?.Invoke();
    }
}
