/*
 * Fills its scene object with portraits made from AvatarTemplate, driven by notifications or by
 * direct calls. Show replaces the list, ShowAvatar adds to its end, and a CharacterDead notice
 * removes one portrait.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A list of portraits, each named after its character's alias.</summary>
public sealed class AvatarsComponent : Component
{
    public required Template AvatarTemplate;

    public void Show(IEnumerable<AvatarModel> avatars)
    {
        Clear();
        foreach (var avatar in avatars)
            ShowAvatar(avatar);
    }

    public void ShowAvatar(AvatarModel avatar)
    {
        var portrait = World.Instantiate(AvatarTemplate, SceneObject);
        portrait.Name = avatar.Alias;
        // Has to be set before the portrait's components start, because they read the model in
        // their OnStart.
        portrait.Require<AvatarComponent>().Model = avatar;
    }

    public void Clear() => SceneObject.RemoveAllChildren();

    protected override void OnStart()
    {
        SceneObject.Subscribe<ShowAvatarsNotification>(message => Show(message.Avatars));
        SceneObject.Subscribe<ShowAvatarNotification>(message => ShowAvatar(message.Avatar));
        SceneObject.Subscribe<ClearAvatarsNotification>(Clear);
        SceneObject.Subscribe<CharacterDead>(dead => Find(dead.CharacterId)?.Destroy());
    }

    /// <summary>
    /// Searches by CharacterId because portraits are named by alias, which two characters may
    /// share. Portraits already doomed are passed over.
    /// </summary>
    private SceneObject? Find(string characterId) => SceneObject.Children.FirstOrDefault(
        portrait => !portrait.IsDoomed && portrait.Get<AvatarComponent>()?.Model?.CharacterId == characterId);
}
