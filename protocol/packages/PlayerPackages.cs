/*
 * Carries a player's identity and rune counts between the peers, with one RunesPackage for what
 * can be spent now and one for the total held.
 */
namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>
/// Left unsealed because JoinedPackage derives from it, so a property added or changed here changes
/// that package too.
/// </summary>
public class PlayerPackage : AbstractPackage
{
    public string PlayerId { get; set; }
    public string Platform { get; set; }
    public PlayerRunesPackage Runes { get; set; }
}

public sealed class PlayerShortPackage : AbstractPackage
{
    public string PlayerId { get; set; }
    public string Platform { get; set; }
}

/// <summary>The runes a player can spend now, and all that the player holds.</summary>
public sealed class PlayerRunesPackage : AbstractPackage
{
    public RunesPackage Active { get; set; }
    public RunesPackage Total { get; set; }
}

public sealed class RunesPackage : AbstractPackage
{
    /// <summary>
    /// Each count is a byte, so it can hold 0 to 255.
    /// </summary>
    public byte Fire { get; set; }
    public byte Nature { get; set; }
    public byte Air { get; set; }
}
