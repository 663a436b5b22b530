/*
 * Checks what scene objects offer for finding descendants by path, for timeouts, and for a
 * position on a canvas. Each test gets a fresh stage with started services and one object, Owner,
 * in its world. Nothing happens until a test steps the stage; callbacks begun through Begin then
 * add their names to the fired list, which shows who fired and in what order.
 */
namespace Velmoran.Tests.Client;

public sealed class SceneObjectHelperTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject owner;
    private readonly List<string> fired = [];

    public SceneObjectHelperTests()
    {
        stage.StartServices();
        owner = stage.World.Add(new SceneObject("Owner"));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A step looks at all depths but does not go on below a match: "Title" finds Box/Title and not
    /// the Title inside it, which takes "Title/Title". Inactive objects are found, a blank step is
    /// ignored, case matters and the owner itself is no match.
    /// </summary>
    [Theory]
    [InlineData("Title", "Box/Title", "Title")]
    [InlineData("Title/ ", "Box/Title", "Title")]
    [InlineData("Title/Text", "Box/Title/Title/Text", "Title/Text")]
    [InlineData("Title/Title", "Box/Title/Title")]
    [InlineData("title")]
    [InlineData("Owner")]
    public void Path_matches_the_topmost_descendants_step_by_step(string path, params string[] expected)
    {
        owner.WithChildren(Node("Box", Node("Title", Node("Title", Node("Text")))).Inactive(), Node("Text"), Node("Title", Node("Text")));

        Assert.Equal(expected, owner.FindChildrenByName(path).Select(match => match.Path["Owner/".Length..]));
    }

    [Fact]
    public void Timeout_fires_once_its_time_is_overdrawn_and_a_stopped_one_costs_the_others_a_frame()
    {
        var stopped = Begin(1000, "stopped");
        Begin(1000, "due");
        stage.Step(4, 0.25f);
        stopped.Stop();
        // Four frames of 0.25 s only reach the 1000 ms, which is not enough. The fifth overdraws
        // it, but is lost to the removal of the stopped timeout.
        stage.Step(1, 0.25f);
        Assert.Empty(fired);

        stage.Step(3, 0.25f);
        Assert.Equal(["due"], fired);
    }

    [Fact]
    public void Failing_timeout_spares_the_next_and_one_begun_by_a_callback_waits_a_frame()
    {
        owner.Timeout(0, () => throw new InvalidOperationException("broken"));
        owner.Timeout(0, () => Begin(0, "inner"));
        Begin(0, "third");
        Begin(100, "orphan");

        stage.Step();
        Assert.Equal(["third"], fired);
        Assert.Single(stage.TakeProblems());

        // After Destroy, inner still gets its turn, while orphan, which has time left to run, does
        // not fire.
        owner.Destroy();
        stage.Run(1);
        Assert.Equal(["third", "inner"], fired);
    }

    [Fact]
    public void Canvas_position_is_where_the_target_stands_once_it_has_settled()
    {
        var canvas = stage.World.Add(new SceneObject("Canvas", new RectTransform(), new Canvas()));
        // Null until answered, so a promise that does not settle cannot pass for a position.
        Vector2? found = null;

        GuiUtil.GetCanvasPosition(owner, canvas.Transform).Then(position => found = position);
        stage.Step();
        // Moved after the first frame, so an answer taken at once would give the old place.
        owner.Transform.Position = new Vector3(40, 1000, 0);
        stage.Run(1);

        Assert.Equal(new Vector2(-500, 40), found);
    }

    private Timeout Begin(int milliseconds, string name) => owner.Timeout(milliseconds, () => fired.Add(name));

    private static SceneObject Node(string name, params SceneObject[] children) => new SceneObject(name).WithChildren(children);
}
