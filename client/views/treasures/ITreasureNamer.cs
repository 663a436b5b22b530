namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>What the pointer can rest on to have a treasure named: the treasure itself, or a figure that stands over one.</summary>
public interface ITreasureNamer
{
    /// <param name="hit">The object under the pointer, this one or one below it.</param>
    /// <returns>The treasure that it names as things stand now, if any.</returns>
    TreasurePackage? Name(SceneObject hit);
}
