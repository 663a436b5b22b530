namespace Velmoran.Tests.Client;

public sealed class LoadingScreenTests
{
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

        var shown = expected.Select((_, done) =>
        {
            bus.Notify(new AssetLoaded { Name = "bundle", Bundle = null!, Left = expected.Length - done - 1 });
            stage.Run(0.6f);
            return label.Text;
        }).ToList();

        Assert.Equal(expected, shown);
    }
}
