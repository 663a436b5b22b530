/*
 * Empties the Characters container and adds one portrait for each hero that FindLockedHeroes
 * returns, so a repeated call doubles nothing. It has no start hook of its own: the list is filled
 * only when CreateLockedCharacters is called.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Lists the heroes that the player does not own, as locked portraits.</summary>
public sealed class UnlockCharacterWindow : Component
{
    public required SceneObject Characters;

    public void CreateLockedCharacters()
    {
        Characters.RemoveAllChildren();
        foreach (var card in World.Require<PlayerStore>().FindLockedHeroes(World.Require<ConfigStore>().Data))
        {
            var portrait = World.Instantiate(World.Require<AssetsStore>().Embeded.Avatar, Characters);
            portrait.Require<AvatarComponent>().Model = new AvatarModel(card, level: 0);
            portrait.Require<AvatarInfoComponent>().IsLocked = true;
        }
    }
}
