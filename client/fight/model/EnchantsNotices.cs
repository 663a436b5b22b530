namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// Enchants end on the server's word, as a package of their own, and as part of a result. Either way the stores and the effects
/// take the end from the notice that the presentation publishes when it comes to it, never from the package as it arrives, which
/// may be ahead of results still waiting to be shown.
/// </summary>
public static class EnchantsNotices
{
    /// <summary>Published by the presentation, not received: a package from the server carries the id of its send.</summary>
    public static bool IsShown(FightEnchantsFinished finished) => finished.PackageId is null;
}
