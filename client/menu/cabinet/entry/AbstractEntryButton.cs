namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A door into a fight. All of them lock while a dungeon is being created, and stay so for a while after the answer.</summary>
public abstract class AbstractEntryButton : Component, IClickHandler
{
    private const int LockMilliseconds = 3000;

    /// <summary>The two looks.</summary>
    public required SceneObject Enabled;

    /// <inheritdoc cref="Enabled"/>
    public required SceneObject Disabled;

    private bool isUnlocked;

    protected PlayerDto Player => World.Require<PlayerStore>().Player;

    protected List<DungeonConfig> Dungeons => World.Require<ConfigStore>().Data.Dungeons;

    public void OnClick()
    {
        if (isUnlocked)
            Enter(World.Require<DungeonService>());
    }

    protected abstract void Enter(DungeonService dungeonService);

    protected override void OnStart()
    {
        SceneObject.Subscribe<DungeonCreateRequest>(() => SetEnabled(false));
        SceneObject.Subscribe<DungeonResponse>(OnDungeonResponse);
        SceneObject.Subscribe<DungeonCreationError>(OnDungeonResponse);
        SetEnabled(true);
    }

    private void OnDungeonResponse() => SceneObject.Timeout(LockMilliseconds, () => SetEnabled(true));

    private void SetEnabled(bool value)
    {
        isUnlocked = Enabled.IsActive = value;
        Disabled.IsActive = !value;
    }
}
