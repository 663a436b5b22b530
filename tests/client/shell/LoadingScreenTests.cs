/*
 * Checks the percentage that LoadControl writes into a label while bundles load and the graphics
 * driver gets ready. The tests put the control on one object with its label, send loading messages
 * over the bus or reports to GraphicsWarmUp, let 0.6 seconds pass and read the text.
 */
namespace Velmoran.Tests.Client;

public sealed class LoadingScreenTests
{
    /// <summary>
    /// The bundles share what is left above the starting value: from 20, four bundles add 20 each.
    /// From 0, three add a third each, and the fraction is dropped, so two thirds read 66%.
    /// </summary>
    [Theory]
    [InlineData(20, "40%", "60%", "80%", "100%")]
    [InlineData(0, "33%", "66%", "100%")]
    public void Percentage_counts_up_with_each_bundle_and_ends_at_the_whole(int alreadyLoaded, params string[] expected)
    {
        using var stage = new Stage();
        var bus = stage.StartServices(new LocalizationStore());
        var label = new Label();
        var control = new LoadControl { AlreadyLoadedPercent = alreadyLoaded };
        stage.World.Add(new SceneObject("Status", new RectTransform(), label, new LocalizationComponent(), control));
        stage.Step();
        bus.Notify(new AssetLoadStarted { Count = expected.Length });

        // Select is lazy, so ToList is what sends the messages, once and in order. With four
        // bundles Left runs 3, 2, 1, 0.
        var shown = expected.Select((_, done) =>
        {
            bus.Notify(new AssetLoaded { Name = "bundle", Bundle = null!, Left = expected.Length - done - 1 });
            stage.Run(0.6f);
            return label.Text;
        }).ToList();

        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// The window tells how far it has come with readying the graphics driver from its first frames, before the bundles are
    /// counted: a whole that grows must not count the label back, and a failure stays told.
    /// </summary>
    [Fact]
    public void Steps_of_the_driver_count_with_the_bundles_never_back_and_never_over_a_failure()
    {
        using var stage = new Stage();
        var bus = stage.StartServices(new LocalizationStore());
        var label = new Label();
        stage.World.Add(new SceneObject("Status", new RectTransform(), label, new LocalizationComponent(), new LoadControl()));
        var driver = stage.World.System<GraphicsWarmUp>();
        // Reported before the control's first frame, so it has to pick up progress made before it
        // was running.
        driver.Report(0, 3);
        stage.Step();

        // The steps run from top to bottom and build on each other. The label reaches 66% after
        // two of three driver steps, and the three bundles then enlarge the whole. It holds at 66%
        // until the last bundle, and ends at 80% because a driver step is still open.
        string[] shown =
        [
            After(() => driver.Report(1, 3)),
            After(() => driver.Report(2, 3)),
            After(() => bus.Notify(new AssetLoadStarted { Count = 3 })),
            After(() => bus.Notify(new AssetLoaded { Name = "gui", Bundle = null!, Left = 2 })),
            After(() => bus.Notify(new AssetLoaded { Name = "heroes", Bundle = null!, Left = 1 })),
            After(() => bus.Notify(new AssetLoaded { Name = "general", Bundle = null!, Left = 0 })),
            After(() => bus.Notify(new LoadingFailed())),
        ];
        var failed = shown[^1];

        Assert.Equal(["33%", "66%", "66%", "66%", "66%", "80%"], shown[..^1]);
        Assert.NotEqual("80%", failed);
        // The last driver step would raise the percentage, but the failure text has to stay.
        Assert.Equal(failed, After(() => driver.Report(3, 3)));

        string After(Action step)
        {
            step();
            stage.Run(0.6f);
            return label.Text;
        }
    }
}
