namespace Velmoran.Engine.Ui;

/// <summary>
/// Lays every canvas out at the end of the frame. Widths are settled before heights, because a wrapped text's height follows from
/// its width; along each axis content is measured from the leaves up and then placed from the root down.
/// </summary>
internal sealed class LayoutSystem : WorldSystem
{
    private readonly List<ContentFitter> fitters = [];
    private readonly List<LayoutGroup> groups = [];

    protected internal override void EndFrame()
    {
        var canvases = World.All<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsShown)
                Collect(canvases[i].SceneObject);
        }

        try
        {
            Settle(Axis.Horizontal);
            Settle(Axis.Vertical);
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
        }

        fitters.Clear();
        groups.Clear();
    }

    private void Collect(SceneObject node)
    {
        if (node.Get<ContentFitter>() is { IsRunning: true } fitter)
            fitters.Add(fitter);
        if (node.Get<LayoutGroup>() is { IsRunning: true } group)
        {
            group.GatherItems();
            groups.Add(group);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Collect(node.Children[i]);
        }
    }

    private void Settle(Axis axis)
    {
        for (var i = fitters.Count - 1; i >= 0; i--)
            fitters[i].Fit(axis);
        foreach (var group in groups)
            group.Arrange(axis);
    }
}
