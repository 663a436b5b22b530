namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The picture of one character that the layout names.</summary>
public sealed class AvatarIcon : Component
{
    public required string CharacterAlias;

    protected override void OnStart() =>
        SceneObject.Require<Image>().Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(CharacterAlias);
}
