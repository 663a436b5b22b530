namespace Velmoran.Engine;

/// <summary>A part of the engine that serves a whole world and outlives its scenes. See <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Before any component is updated.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After destruction and scene loads, when the world is as it will be drawn.</summary>
    protected internal virtual void EndFrame() { }
}
