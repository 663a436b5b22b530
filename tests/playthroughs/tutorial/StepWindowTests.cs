/*
 * Opens a tutorial text at the top of a fight and checks its layout twice: during 30 frames no
 * part may leave the screen sideways, and afterwards the box may share no height with the fight's
 * controls.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class StepWindowTests
{
    [Fact]
    public void A_text_at_the_top_of_a_fight_leaves_the_controls_there_in_view_and_stays_on_the_screen_as_it_grows_in()
    {
        using var game = Crypt.Enter();
        var step = game.Get<GuiManager>().CreateInstance(game.Get<AssetsStore>().Embeded.TutorialStepDescription)
            .Require<TutorialStepDescription>();
        step.Place = StepPlace.Top;
        step.Set("Tutorial.Dungeon.Step15", [new ButtonParams("Ok")]);

        var panel = step.SceneObject.Child("Panel");
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            // Parts without width are skipped, and the check runs before each step, so the very
            // first frame counts too.
            foreach (var part in panel.Tree().Select(part => part.Rect().WorldRect).Where(rect => rect.Size.X > 0))
                Assert.True(part.Min.X >= 0 && part.Max.X <= Game.Screen.Max.X, $"{part} leaves the screen");
        }

        var box = panel.Rect().WorldRect;
        foreach (var control in new[] { "LeaveToggle", "SkipButton", "RuneTray" })
        {
            var rect = game.All(control).Single().Rect().WorldRect;
            // Two spans overlap when each starts before the other ends; edges that only touch
            // pass.
            Assert.False(rect.Min.Y < box.Max.Y && box.Min.Y < rect.Max.Y, $"The text at {box} covers {control} at {rect}");
        }
    }
}
