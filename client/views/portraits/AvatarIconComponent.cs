/*
 * Swaps the picture for that of a model's alias, with AvatarComponent carrying over a model that
 * comes before the start.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A portrait without numbers: the character's picture on the child "avatar".</summary>
public sealed class AvatarIconComponent : Component
{
    public void Redraw(AvatarModel? model)
    {
        if (model is null)
            return;

        // Before the start the model is just stored; OnStart then passes it back here to be drawn.
        if (IsStarted)
            SceneObject.Child<Image>("avatar").Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(model.Alias);
        else
            SceneObject.Require<AvatarComponent>().Model = model;
    }

    protected override void OnStart() => Redraw(SceneObject.Require<AvatarComponent>().Model);
}
