namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Holds the tutorials. It is kept across scenes, since the first of them leads from the menu into a dungeon and back.</summary>
public sealed class TutorialService : Component, ITutorials
{
    public ArenaTutorialStrategy ArenaTutorial { get; private set; } = null!;

    public DungeonTutorialStrategy DungeonTutorial { get; private set; } = null!;

    public CabinetTutorialStrategy CabinetTutorial { get; private set; } = null!;

    public bool IsAnyInProgress => ArenaTutorial.InProgress || DungeonTutorial.InProgress || CabinetTutorial.InProgress;

    ITutorial ITutorials.ArenaTutorial => ArenaTutorial;

    ITutorial ITutorials.DungeonTutorial => DungeonTutorial;

    ITutorial ITutorials.CabinetTutorial => CabinetTutorial;

    protected override void OnStart()
    {
        var services = new TutorialCollaborators(
            World.Require<AssetsStore>(),
            World.Require<ApiService>(),
            World.Require<GuiManager>(),
            World.Require<ErrorsService>(),
            World.Require<NotificationsService>(),
            World.Require<DungeonService>());

        ArenaTutorial = new ArenaTutorialStrategy(services);
        DungeonTutorial = new DungeonTutorialStrategy(services);
        CabinetTutorial = new CabinetTutorialStrategy(services);
    }
}

/// <summary>What a tutorial works with. All of it outlives scenes.</summary>
public sealed record TutorialCollaborators(
    AssetsStore Assets, ApiService Api, GuiManager Gui, ErrorsService Errors, NotificationsService Bus, DungeonService Dungeons);
