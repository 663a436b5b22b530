/*
 * Builds the testers' button and the window it belongs with, where cards and heroes can be picked
 * for a fight. The window carries two components, one for the cards and one for unlocking heroes.
 */
namespace Velmoran.Client.Layouts;

/// <summary>What only testers see in a fight.</summary>
public static class TestingLayouts
{
    /// <summary>
    /// OnlyForTesters is what marks this button as restricted; the layout itself makes no check.
    /// </summary>
    public static SceneObject OpenButton() =>
        Ui.IconButton("OpenTesting", Glyphs.Test, Sprites.ButtonViolet).With<OpenTestingUiButton>().With<OnlyForTesters>();

    /// <summary>
    /// UnlockCharacterWindow is added to the same object as the card window because the
    /// LockedHeroes button calls it, and it needs the Characters row, which starts empty.
    /// </summary>
    public static SceneObject Window() => Ui.Window<SelectScrollForTestingWindow>(
            Ui.Title("TestScrolls", Sprites.RibbonViolet),
            Ui.CloseButton(),
            Ui.Node("ScrollView").Size(840, 1000).WithChildren(Ui.Scroll("Viewport", CardLayouts.List("Content", columns: 4, Card))),
            Ui.Row("Characters").Gap(40).Scaled(0.68f).As(out var characters),
            Ui.Row(
                Ui.Button("ClearTestedScrolls", Sprites.ButtonRed).Width(394).With<ClearTestingItemsComponent>(),
                Ui.Button("LockedHeroes", Sprites.ButtonBlue).Width(394)
                    .OnClick<UnlockCharacterWindow>(list => list.CreateLockedCharacters())))
        .With(new UnlockCharacterWindow { Characters = characters });

    private static SceneObject Card() =>
        CardLayouts.Card(CardLayouts.Face(), Ui.Icon(Sprites.BadgeDone, 64).Named("selected").At(0, -112))
            .With<TestingScrollComponent>()
            .With<Button>();
}
