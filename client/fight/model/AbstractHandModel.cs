namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A place in a hand for one kind of card, which is told by the part <typeparamref name="TPart"/> of its configuration.</summary>
public abstract class AbstractHandModel<TPart> : ILevelUpable where TPart : class
{
    public string? Alias { get; private set; }
    public byte Level { get; private set; }
    public TPart? Config { get; private set; }

    /// <summary>The card that was set last. It stays when the hand is emptied.</summary>
    public CardConfig? CardConfig { get; private set; }

    public bool IsSet => !string.IsNullOrEmpty(Alias) && Config is not null;

    public void Set(CardConfig weaponScroll, byte level)
    {
        CardConfig = weaponScroll;
        Alias = weaponScroll.Alias;
        SetLevel(level);
    }

    public void Clear() => (Alias, Config) = (null, null);

    public void SetLevel(byte level)
    {
        Level = level;
        Config = CardConfig is null ? null : PartOf(CardConfig);
    }

    protected abstract TPart? PartOf(CardConfig card);
}

public sealed class WeaponModel : AbstractHandModel<WeaponConfig>
{
    public WeaponModel(CardConfig? weaponScroll = null, byte level = 0)
    {
        if (weaponScroll is not null)
            Set(weaponScroll, level);
    }

    public bool IsMeleeAttack => !IsRangeAttack;
    public bool IsRangeAttack => Config is { RangeAttack: not 0 };
    public TargetType? TargetType => Config?.Target;

    protected override WeaponConfig? PartOf(CardConfig card) => card.Weapon;
}

public sealed class ShieldModel : AbstractHandModel<ShieldConfig>
{
    protected override ShieldConfig? PartOf(CardConfig card) => card.Shield;
}
