/*
 * Plays one clip at a time on the objects below its own. OnCreated binds the tracks of every state
 * to joints by object name, so that Play has nothing left to look up but the clip. Each update
 * moves the time on, raises the events that have come due, ends or loops the clip, and then poses
 * the joints. States share their joints, which is what lets one state's pose blend into the next.
 */
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Engine.Animation;

/// <summary>Moves its object's descendants by named states, and raises the events of their clips.</summary>
public sealed class Animator(AnimatorDescription description) : Component
{
    private const float BlendSeconds = 0.1f;

    private readonly Dictionary<string, Joint> joints = [];
    /// <summary>
    /// Runs parallel to the clip's tracks. An entry is null where no descendant has the track's
    /// name, and Pose skips that track.
    /// </summary>
    private readonly Dictionary<string, Joint?[]> targetsByState = [];
    private float time;
    /// <summary>
    /// The share of the current state in the pose, from 0 to 1. Play leaves it at 1 before the
    /// start, when there is no earlier pose to blend from.
    /// </summary>
    private float blend = 1;
    private int nextEvent;
    /// <summary>
    /// Counts the clips begun. Comparing state names would miss a listener that starts the same
    /// state over.
    /// </summary>
    private int playings;

    /// <summary>Carries the event's name, such as <see cref="AnimationEvent.Effect"/>. An interrupted clip raises no more.</summary>
    public event Action<string>? EventRaised;

    public string State { get; private set; } = description.DefaultState;

    public IReadOnlyDictionary<string, AnimationClip> States => description.States;

    /// <summary>Blends into the state. A blow asked for again starts over; a loop or a held pose carries on.</summary>
    public void Play(string state)
    {
        if (!States.TryGetValue(state, out var clip))
        {
            World.Log.Warning($"\"{SceneObject.Path}\" has no animation \"{state}\".");
            return;
        }

        if (state == State && clip.Ending != ClipEnding.Return)
            return;
        (State, time, nextEvent, blend) = (state, 0, 0, IsStarted ? 0 : 1);
        playings++;
        foreach (var joint in joints.Values)
            joint.BeginBlend();
    }

    protected override void OnCreated()
    {
        // Where several descendants share a name the first one counts; without DistinctBy,
        // ToDictionary would throw on the second.
        var descendants = SceneObject.Tree().Skip(1).DistinctBy(node => node.Name).ToDictionary(node => node.Name);
        foreach (var (state, clip) in States)
            targetsByState[state] = Array.ConvertAll(clip.Tracks, track => JointOf(descendants.GetValueOrDefault(track.Target)));
    }

    protected override void OnStart()
    {
        // Figures that appear together should not breathe in step.
        if (States[State] is { Ending: ClipEnding.Loop, Events: [] } loop)
            time = World.System<EffectDice>().Next() * loop.Duration;
        Pose();
    }

    protected override void OnUpdate()
    {
        var clip = States[State];
        time += World.Time.Delta;
        blend = Math.Min(blend + World.Time.Delta / BlendSeconds, 1);
        // After a listener has called Play, the time belongs to the new clip, so the old one must
        // not be finished with it.
        if (RaiseEvents(clip) && time >= clip.Duration)
            Finish(clip);
        Pose();
    }

    /// <summary>False when a listener began another clip.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        var playing = playings;
        // An event set after the clip's end is raised at the end: one at 1.2 in a clip of 1 second
        // comes due at 1. The index moves on before the call, because a listener's Play resets it
        // to 0.
        while (playing == playings && nextEvent < clip.Events.Length && Math.Min(clip.Events[nextEvent].Time, clip.Duration) <= time)
        {
            var name = clip.Events[nextEvent++].Name;
            EventRaised?.Invoke(name);
        }

        return playing == playings;
    }

    private void Finish(AnimationClip clip)
    {
        // The remainder keeps a loop in time: 1.05 seconds into a clip of 1 second goes on at
        // 0.05. A loop of no length would give NaN here, so it holds its pose instead.
        if (clip is { Ending: ClipEnding.Loop, Duration: > 0 })
            (time, nextEvent) = (time % clip.Duration, 0);
        else if (clip.Ending == ClipEnding.Return && State != description.DefaultState)
            Play(description.DefaultState);
        else
            time = clip.Duration;
    }

    private void Pose()
    {
        var (tracks, targets) = (States[State].Tracks, targetsByState[State]);
        for (var i = 0; i < tracks.Length; i++)
            targets[i]?.Set(tracks[i].Channel, Curves.Sample(tracks[i].Keys, time));
        // Joints without a track in this state are applied too, which brings them back to rest.
        foreach (var joint in joints.Values)
            joint.Apply(blend);
    }

    private Joint? JointOf(SceneObject? target)
    {
        if (target is null)
            return null;
        if (!joints.TryGetValue(target.Name, out var joint))
            joints[target.Name] = joint = new Joint(target);
        return joint;
    }
}
