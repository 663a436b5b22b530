namespace Velmoran.Api.Network.Chest;

/// <summary>The player's coins after taking the chest, and the wait for the next one.</summary>
public sealed class FreeChestResponse : AbstractResponse
{
    public int Coins { get; set; }
    public int SecondsLeft { get; set; }
}
