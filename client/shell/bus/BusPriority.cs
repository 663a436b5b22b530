namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// Places on the bus. A store takes a message before any view of it does, so a view, which listens at 0, reads a model that is
/// already up to date.
/// </summary>
public static class BusPriority
{
    /// <summary>Every subscription of a store, unless it needs <see cref="BeforeStores"/>.</summary>
    public const int Store = 10;

    /// <summary>
    /// For a store that other stores read while they take the same message, and for a message that views take at
    /// <see cref="Store"/> themselves.
    /// </summary>
    public const int BeforeStores = 20;

    /// <summary>
    /// For a view that reads what the other listeners of the same message have done: the HUD's points, the camera at a new turn.
    /// </summary>
    public const int AfterViews = -10;
}
