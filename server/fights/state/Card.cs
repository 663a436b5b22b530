namespace Velmoran.Server.Fights;

/// <summary>One copy of a card in a fight: in a hand, in a card row, or the character itself.</summary>
public sealed class Card
{
    public required CardConfig Config { get; init; }
    public byte Level { get; init; }

    /// <summary>Turns until the card can be played again.</summary>
    public byte Cooldown { get; set; }

    public string Alias => Config.Alias;
    public bool IsGear => Config.IsWeapon() || Config.IsShield();
    public TriggerConfig? Trigger => Config.Weapon?.Trigger ?? Config.Shield?.Trigger ?? Config.Secret?.Trigger;

    /// <summary>A number of the card at its level. What the card does not have, a level does not give.</summary>
    public int Scale(int value) => value == 0 ? 0 : ConfigUtil.GetLevelValue(value, Level);

    public Card Copy() => new() { Config = Config, Level = Level };
}

/// <summary>
/// A lasting effect on a character. One with no turns to count lasts while its item is held and its runes are owned.
/// </summary>
public sealed record Enchant(string Alias, EffectType Type, int Value, bool StrikesEachTurn)
{
    public int? TurnsLeft { get; set; }
}
