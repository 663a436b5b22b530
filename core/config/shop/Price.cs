namespace Velmoran.Core;

/// <summary>Coins when the currency is <see cref="Currency.GOLD"/>, real money otherwise.</summary>
public sealed class Price
{
    public Currency Currency { get; set; }
    public int Value { get; set; }
}
