namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A panel for the dungeon's map, which waits beside the screen until it is shown. The fight has no map at present.</summary>
public sealed class FightMapComponent : UiComponent
{
    public void Show() => SceneObject.MovingUi(Vector2.Zero);

    public void Redraw()
    {
        SceneObject.Child("CloseButton").IsActive = World.Require<DungeonStore>() is { NoDungeon: false, IsComplete: false };
        SceneObject.Child("PlayButton").IsActive = false;
    }

    protected override void OnStart() =>
        SceneObject.MovingUi(new Vector2(World.Require<MainGuiCanvas>().RectTransform.Width, 0), ease: TweenEasings.EaseIn);
}
