/*
 * Copies the id and platform, which both the full and the short package carry, into a new model on
 * each call.
 */
namespace Velmoran.Client.Assets.Scripts.Mappers;

/// <summary>Makes a player of either of its packages.</summary>
public static class PlayerMapper
{
    public static PlayerModel ToModel(this PlayerPackage playerPackage) =>
        new() { PlayerId = playerPackage.PlayerId, Platform = playerPackage.Platform };

    public static PlayerModel ToModel(this PlayerShortPackage playerPackage) =>
        new() { PlayerId = playerPackage.PlayerId, Platform = playerPackage.Platform };
}
