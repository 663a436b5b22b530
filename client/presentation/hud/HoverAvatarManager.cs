namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The place for a portrait under the pointer, cleared whenever the fight moves on. Nothing fills it at present.</summary>
public sealed class HoverAvatarManager : Component
{
    protected override void OnStart()
    {
        Hide();
        SceneObject.Subscribe<HideHoverAvatar>(Hide);
        SceneObject.Subscribe<FightNextPlayer>(Hide);
        SceneObject.Subscribe<FightMoveResult>(Hide);
        SceneObject.Subscribe<FightAttackResults>(Hide);
        SceneObject.Subscribe<FightCastResult>(Hide);
    }

    private void Hide() => SceneObject.RemoveAllChildren();
}
