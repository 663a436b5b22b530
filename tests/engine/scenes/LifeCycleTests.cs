/*
 * Runs small scenes through a Stage and checks which life cycle calls arrive, in what order, and
 * what becomes of inactive, doomed or failing objects. The probes of a test write to one shared
 * list, so it shows the order of calls across objects and not just within one. A test builds
 * objects with Probed, adds them or loads a scene, steps whole frames, then compares the list or
 * the world's contents. xUnit makes a new instance for each test, so the stage and the list start
 * fresh.
 */
using System.Collections;
using Velmoran.Engine;

namespace Velmoran.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];

    private World World => stage.World;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scene_exists_whole_before_anything_is_told_and_starts_in_order()
    {
        var first = Probed("a");
        // "a" is told first, so finding "c" from here proves that the whole scene was already in
        // place.
        first.Require<Probe>().Created = () => calls.Add($"sees {World.Find("c")}");
        stage.Scenes["One"] = () => [first.WithChildren(Probed("b")), Probed("c")];

        World.LoadScene("One");
        // The load itself is carried out inside a frame, so two frames bring each probe a single
        // update.
        stage.Step(2);

        Assert.Equal(
            ["a created", "sees c", "b created", "c created", "a start", "b start", "c start", "a update", "b update", "c update"],
            calls);
    }

    [Fact]
    public void An_inactive_object_is_not_found_and_starts_once_at_its_first_activation()
    {
        var parent = World.Add(new SceneObject("parent").Inactive().WithChildren(Probed("a")));
        stage.Step();
        Assert.Null(World.Find<Probe>());
        Assert.Null(World.Find("a"));
        Assert.NotNull(parent.GetInTree<Probe>());

        // Three frames give two updates: the inactive one in the middle adds nothing, and the
        // second activation brings no further "created" or "start".
        foreach (var active in new[] { true, false, true })
        {
            parent.IsActive = active;
            stage.Step();
        }

        Assert.NotNull(World.Find<Probe>());
        Assert.Equal(["a created", "a start", "a update", "a update"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_late_writes_are_harmless()
    {
        var child = Probed("child");
        var parent = World.Add(new SceneObject("parent").WithChildren(child));
        // Destroy dooms the child along with its parent but leaves it alive, so it is still
        // created, started and updated in the frame that ends it.
        parent.Destroy();
        Assert.True(child.IsDoomed && child.IsAlive());

        stage.Step();
        // The child is dead by now. If these writes took effect, they would leave a root, a second
        // probe's calls or a living object under a dead parent.
        child.IsActive = true;
        child.SetParent(null);
        child.Add(new Probe(calls));
        var late = World.Add(new SceneObject("late"), parent);
        stage.Step();

        Assert.False(child.IsAlive() || late.IsAlive());
        Assert.Empty(World.Roots);
        Assert.Empty(World.All<Probe>());
        Assert.Equal(["child created", "child start", "child update", "child destroyed"], calls);
    }

    [Fact]
    public void Only_kept_objects_outlive_a_scene()
    {
        stage.Scenes["One"] = () => [new SceneObject("kept") { IsKeptAcrossScenes = true }, new SceneObject("passing")];
        stage.Scenes["Two"] = () => [new SceneObject("new")];

        // The expected roots need "One" to load before "Two", so the loop relies on Keys giving
        // them in the order they were added.
        foreach (var name in stage.Scenes.Keys)
        {
            World.LoadScene(name);
            // LoadScene only takes the request; the name changes during the step.
            Assert.NotEqual(name, World.SceneName);
            stage.Step();
        }

        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        World.Add(Probed("a")).Require<Probe>().Updated = () => throw new InvalidOperationException("broken");
        World.Add(Probed("b"));

        stage.Step();

        Assert.Contains("b update", calls);
        Assert.Equal(["InvalidOperationException: broken"], stage.TakeProblems());
    }

    [Fact]
    public void Fixed_updates_keep_their_rate_whatever_the_frames_do()
    {
        var probe = World.Add(Probed("a")).Require<Probe>();

        // 101 × 0.005 s and 2 × 0.25 s make 1.005 s, and 50 calls in that time fit a step of 0.02
        // s with a little left over.
        stage.Step(frames: 101, seconds: 0.005f);
        stage.Step(frames: 2, seconds: 0.25f);

        Assert.Equal(50, probe.FixedUpdates);
    }

    [Fact]
    public void A_routine_takes_a_step_a_frame_and_ends_with_its_owner()
    {
        var steps = 0;
        var owner = World.Add(Probed("a"));
        owner.Require<Probe>().StartRoutine(Count());

        stage.Step();
        owner.Destroy();
        stage.Step(5);

        // The owner lives through two of the six frames, as its destruction waits for the end of
        // the second. The routine takes one step more than that, and the last four frames add
        // none.
        Assert.Equal(3, steps);

        IEnumerable Count()
        {
            while (true)
                yield return steps++;
        }
    }

    [Fact]
    public void A_task_finished_elsewhere_resumes_inside_a_frame()
    {
        var source = new TaskCompletionSource();
        var resumedOn = 0;
        var probe = World.Add(Probed("a")).Require<Probe>();
        probe.Updated = async () =>
        {
            // Cleared before the wait, so that later updates don't start another one.
            probe.Updated = null;
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        };
        stage.Step();

        var other = new Thread(source.SetResult);
        other.Start();
        other.Join();
        // No managed thread has the id 0, so this proves that the continuation did not run inside
        // SetResult on the other thread, which Join has seen finish.
        Assert.Equal(0, resumedOn);
        stage.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    private SceneObject Probed(string name) => new(name, new Probe(calls));

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Created { get; set; }

        public Action? Updated { get; set; }

        public int FixedUpdates { get; private set; }

        protected override void OnCreated() => Record("created", Created);

        protected override void OnStart() => Record("start");

        protected override void OnUpdate() => Record("update", Updated);

        /// <summary>
        /// Counted apart from the list, so the expected calls don't depend on how many fixed steps
        /// fit into a frame.
        /// </summary>
        protected override void OnFixedUpdate() => FixedUpdates++;

        protected override void OnDestroyed() => Record("destroyed");

        private void Record(string call, Action? then = null)
        {
            // Noted before the callback runs, so "a created" comes ahead of what the callback
            // adds, and a callback that throws still leaves its call in the list.
            calls.Add($"{SceneObject.Name} {call}");
            then?.Invoke();
        }
    }
}
