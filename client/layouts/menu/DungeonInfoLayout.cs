namespace Velmoran.Client.Layouts;

/// <summary>The window that tells what a dungeon holds. The lists leave room for the names above and below their pictures.</summary>
internal static class DungeonInfoLayout
{
    public static SceneObject Window() => Ui.Window<DungeonInfoWindow>(
        Ui.Title().Width(Theme.WindowWidth).With<LocalizationComponent>(),
        Ui.Heading("YouCanMetMonsters"),
        Ui.Row("MonstersList").Gap(44).Height(226).Align(Anchor.Bottom).Pad(new Insets(0, 0, 0, 14))
            .With(new AvatarsComponent { AvatarTemplate = new Template(PortraitLayouts.Avatar) }),
        Ui.Heading("YouCanFindTreasures"),
        Ui.Row("TreasuresList").Gap(54).Height(220).Align(Anchor.Top).With<TreasuresComponent>(),
        Ui.Button("Ok").With<CloseWindowButton>());
}
