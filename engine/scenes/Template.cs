namespace Velmoran.Engine;

/// <summary>
/// The pattern of an object. Every instance is built afresh, so it shares nothing with another and its inner references point
/// into its own tree; nothing is built or loaded before the first one is wanted.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new tree that is not in a world yet.</summary>
    public SceneObject Build() => build();
}
