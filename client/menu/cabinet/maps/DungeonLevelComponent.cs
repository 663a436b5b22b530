namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A dungeon on the map, drawn as complete, current or still out of reach. A tap tells what it holds.</summary>
public sealed class DungeonLevelComponent : Component, IClickHandler
{
    public string DungeonAlias = "green_orcs_dungeon";

    /// <summary>The character whose picture it shows.</summary>
    public string IconAlias = CharacterAliases.OrcGreenMicroAlias;

    public DungeonGroup Level;
    public required Image Bg;
    public required Image Icon;
    public required Sprite BgComplete;
    public required Sprite BgActive;
    public required Sprite BgUnavailable;

    /// <summary>The marks of the three states.</summary>
    public required SceneObject Complete;

    /// <inheritdoc cref="Complete"/>
    public required SceneObject Current;

    /// <inheritdoc cref="Complete"/>
    public required SceneObject Unavailable;

    public bool IsCurrent { get; private set; }

    public void OnClick() => World.Instantiate(World.Require<AssetsStore>().Embeded.DungeonInfoWindow)
        .Require<DungeonInfoWindow>().DungeonAlias = DungeonAlias;

    protected override void OnStart()
    {
        var completed = World.Require<PlayerStore>().Player.CompleteDungeons ?? [];
        var isComplete = completed.Contains(DungeonAlias);

        // The arenas stand in the same list, but are no steps of the way.
        var previous = ConfigUtil.GetPrevDungeons(DungeonAlias, World.Require<ConfigStore>().Data).LastOrDefault(entry => !entry.IsArena);
        IsCurrent = !isComplete && (previous is null || completed.Contains(previous.Alias));

        Complete.IsActive = isComplete;
        Current.IsActive = IsCurrent;
        Unavailable.IsActive = !isComplete && !IsCurrent;
        DrawBg(isComplete, IsCurrent);
        Icon.Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(IconAlias);
    }

    private void DrawBg(bool isComplete, bool isCurrent) => Bg.Sprite = isComplete ? BgComplete : isCurrent ? BgActive : BgUnavailable;
}

/// <summary>A star that is only there once it has been earned.</summary>
public sealed class DungeonLevelStar : Component
{
    public required SceneObject Star;

    public void Redraw(bool isComplete) => Star.IsActive = isComplete;
}
