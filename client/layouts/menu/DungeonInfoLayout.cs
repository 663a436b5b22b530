namespace Velmoran.Client.Layouts;

/// <summary>The window that tells what a dungeon holds.</summary>
internal static class DungeonInfoLayout
{
    public static SceneObject Window() => Ui.Window<DungeonInfoWindow>(
        Ui.Title().With<LocalizationComponent>(),
        Ui.Heading("YouCanMetMonsters"),
        Ui.Row("MonstersList").With<AvatarsComponent>(),
        Ui.Heading("YouCanFindTreasures"),
        Ui.Row("TreasuresList").With<TreasuresComponent>(),
        Ui.Button("Ok").With<CloseWindowButton>());
}
