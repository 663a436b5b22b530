namespace Velmoran.Client.Layouts;

/// <summary>A fight: its model and session, the room, and the interface over it.</summary>
public static class DungeonScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Fight(),
        BoardLayout.Room(),
        BoardLayout.Surroundings(),
        BoardLayout.CameraRig(),
        Turn(),
        new(
            "HoverTreasure",
            new HoverTreasureManager { TreasureIconTemplate = new(TreasureLayouts.HoverIcon) },
            new TreasureNamePlacement { Gap = TreasureLayouts.PlateGap }),
        Screen(),
    ];

    /// <summary>
    /// Every turn begins with a toast, so here it passes between the dial and the room instead of over the cells. A tutorial's text at
    /// the top stands below the way out, the runes and the dial.
    /// </summary>
    private static SceneObject Screen()
    {
        var screen = Ui.Screen(HudLayout.Build()).As(out MessageComponent toast).As(out MainGuiCanvas canvas);
        toast.Lift = 335;
        canvas.TopControls = HudLayout.TopControls;
        return screen;
    }

    /// <summary>First in the scene, so that the stores have started before any view does.</summary>
    private static SceneObject Fight() => new(
        "Fight",
        new BoardStore(),
        new ActorsStore(),
        new FightPlayersStore(),
        new TreasuresStore(),
        new ArenaStore(),
        new RunesStore(),

        new CharactersService(),
        new GameConnectionService(),
        new FightService { OpenFailedWindow = DungeonFailedWindow.Open },
        new FightScreen());

    /// <summary>What takes the player's taps and shows the server's results. The cell markers become its children.</summary>
    private static SceneObject Turn() => new(
        "Turn",
        new AvailableCellsManager(),
        new TargetSelectionManager(),
        new ActionsManager(),

        new MovementManager(),
        new AttackManager(),
        new CastManager(),
        new EffectsManager());
}
