namespace Velmoran.Api.Network.Halt;

/// <summary>No route replies with this yet.</summary>
public sealed class HaltHealResponse : AbstractResponse
{
    public short HealthBecome { get; set; }
    public short GoldLeft { get; set; }
    public byte HealthChange { get; set; }
}
