namespace Velmoran.Tests.Playthroughs;

/// <summary>The menu's first frame follows the loading screens, which ready its pictures while they are up.</summary>
public sealed class FirstSightTests
{
    [Fact]
    public void Every_picture_of_the_menus_first_frame_was_expected_while_loading()
    {
        using var game = Game.AfterTutorial();
        game.Restart();
        Assert.Equal("Cabinet", game.Scene);

        // Without a graphics context nothing is readied, so all that was expected still waits.
        var expected = game.World.System<ForthcomingPictures>().Waiting;
        var shown = game.World.FindAll<Image>()
            .Where(image => image is { IsEnabled: true, Sprite: not null, RectTransform.WorldRect: var rect } && Overlaps(rect))
            .Select(image => image.Sprite!)
            .Distinct();

        Assert.Empty(shown.Except(expected).Select(sprite => sprite.Name));
        Assert.DoesNotContain(expected, sprite => sprite.Name == "map_zombies");
    }

    private static bool Overlaps(Rect rect) =>
        rect.Min.X < Game.Screen.Max.X && rect.Max.X > Game.Screen.Min.X && rect.Min.Y < Game.Screen.Max.Y && rect.Max.Y > Game.Screen.Min.Y;
}
