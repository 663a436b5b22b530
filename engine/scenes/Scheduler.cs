/*
 * Components queued by QueueStart wait until StartPending files them under the phases their type
 * handles and starts them. Run then gives the running ones their turn, in the order they were
 * started. World calls these in frame order, and ForgetDestroyed after destruction.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmoran.Engine;

/// <summary>
/// The values index the scheduler's lists of started components, so a new phase needs a list there
/// too.
/// </summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
}

/// <summary>Starts components in order and gives each its turn in the phases of the frame that it has a handler for.</summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private readonly Queue<Component> starting = new();
    private readonly List<Component>[] started = [[], [], []];

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // One that was paused meanwhile is queued again when it resumes.
            if (component.IsStarted || !component.IsRunning)
                continue;
            foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), FindPhases))
                started[(int)phase].Add(component);
            component.Start();
        }
    }

    public void Run(Phase phase)
    {
        foreach (var component in started[(int)phase])
        {
            if (component.IsRunning)
                component.Run(phase);
        }

        // Left until the loop is over, since starting a component can add to the list being
        // enumerated.
        StartPending();
    }

    public void ForgetDestroyed()
    {
        foreach (var components in started)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    private static Phase[] FindPhases(Type type) => [.. Enum.GetValues<Phase>().Where(phase => Handles(type, phase))];

    /// <summary>
    /// An override is declared below Component, so a type that merely inherits Component's own
    /// handler gets no turn.
    /// </summary>
    private static bool Handles(Type type, Phase phase) =>
        type.GetMethod(Component.HandlerName(phase), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
