/*
 * Finds the first of the local player's actors that can still act and announces it on the bus as a
 * new selection; nothing is stored here, so the change takes effect only through whoever listens
 * for the message.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Selects for the local player an actor that can still do something.</summary>
public sealed class CharactersService : Component
{
    private AuthStore auth = null!;
    private ActorsStore actorsStore = null!;

    public void TrySelect()
    {
        var actor = actorsStore.Actors.Find(candidate => candidate.PlayerId == auth.Auth?.PlayerId && candidate.CanAct);
        Log.Debug("TRY SELECT ACTOR", "actor: " + actor?.Id);
        if (actor is not null)
            Select(actor);
    }

    public void Select(ActorModel model)
    {
        // An actor without a main character is represented by its first one. Nothing is sent when
        // it has no characters or is already selected, so a character chosen within the selected
        // actor is not reset to the main one.
        var character = model.Characters.FindMain() ?? model.Characters.List.FirstOrDefault();
        if (character is not null && actorsStore.Selected?.Actor.Id != model.Id)
            SceneObject.Notify(new SelectedModel(model, character));
    }

    protected override void OnCreated()
    {
        auth = World.Require<AuthStore>();
        actorsStore = World.Require<ActorsStore>();
    }
}
