namespace Velmoran.Core.Config.Entities.Items;

/// <summary>Rune counts, as a price or as a stock.</summary>
public sealed class RunesConfig
{
    public byte Fire { get; set; }
    public byte Nature { get; set; }
    public byte Air { get; set; }

    public int Sum() => Fire + Nature + Air;

    public bool No() => Sum() == 0;

    public override string ToString() => $"air:{Air} fire:{Fire} nature:{Nature}";
}
