namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>What came of a player's action. With an error key, the other members may be empty.</summary>
public abstract class AbstractActionResultPackage : AbstractPackage
{
    public string PlayerId { get; set; }
    public string? ErrorCode { get; set; }

    public bool HasError() => !string.IsNullOrEmpty(ErrorCode);
}
