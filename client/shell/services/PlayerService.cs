/*
 * Forwards player requests to ApiService, which OnStart has to look up before either method is
 * called.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Fetches the player for <see cref="PlayerStore"/>, and selects a hero.</summary>
public sealed class PlayerService : Component
{
    private ApiService api = null!;

    public IPromise<PlayerResponse> Load() => api.GetPlayer();

    /// <summary>
    /// CharacterSelected is published only after the request succeeds, so a failure announces no
    /// change.
    /// </summary>
    public IPromise SelectCharacter(string characterId) =>
        api.SetCharacterSelected(new SelectedCharacterRequest { CharacterId = characterId })
            .Then(() => SceneObject.Notify(new CharacterSelected { CharacterId = characterId }));

    protected override void OnStart() => api = World.Require<ApiService>();
}
