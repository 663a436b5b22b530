namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A lasting effect on a character, known by the card that cast it.</summary>
public sealed class EnchantModel
{
    public required string ItemAlias { get; init; }
    public byte Level { get; init; }
    public short TurnsLeft { get; set; }
}
