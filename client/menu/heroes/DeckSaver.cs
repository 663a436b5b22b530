namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Changes a deck at once and saves it in the background. A hero has one save under way at a time, so that edits arrive in
/// order and a failure can bring back the deck that the server last accepted.
/// </summary>
public sealed class DeckSaver(ApiService api, Callback restored)
{
    private readonly HashSet<CharacterDto> saving = [];

    public void Save(CharacterDto hero, List<string> deck)
    {
        var accepted = hero.Items;
        hero.Items = deck;
        if (saving.Add(hero))
            Send(hero, accepted);
    }

    private void Send(CharacterDto hero, List<string> accepted)
    {
        var sent = hero.Items;
        api.SaveDeck(hero.Id, sent).Then(OnSaved, OnFailed);

        void OnSaved()
        {
            if (hero.Items == sent)
                saving.Remove(hero);
            else
                Send(hero, accepted: sent);
        }

        void OnFailed()
        {
            saving.Remove(hero);
            hero.Items = accepted;
            restored();
        }
    }
}
