namespace Velmoran.Game.Network.Binary.Packages;

/// <summary>A party or a squad in one cell. Its id is that of its main character.</summary>
public class ActorPackage : AbstractPackage
{
    public string Id { get; set; }
    public string PlayerId { get; set; }
    public BoardCellPackage Cell { get; set; }
    public ActorCharactersPackage Characters { get; set; }
    public Direction Direction { get; set; }
    public byte MovePoints { get; set; }
}

/// <summary>An actor with everything that it carries.</summary>
public sealed class PlayerActorPackage : ActorPackage
{
    public TreasurePackage[] Treasures { get; set; }
}

public sealed class ActorCharactersPackage : AbstractPackage
{
    public CharacterPackage[] List { get; set; }

    /// <summary>The formation: two rows of two character ids, null or empty for a free place.</summary>
    public string?[][] Positions { get; set; }
}

public sealed class CharacterPackage : AbstractPackage
{
    public string Id { get; set; }
    public short MeleeAttack { get; set; }
    public short RangeAttack { get; set; }
    public short Health { get; set; }
    public short Armor { get; set; }
    public byte ActionPoints { get; set; }
    public string Alias { get; set; }

    /// <summary>The card in the right hand.</summary>
    public ItemPackage? Weapon { get; set; }

    /// <summary>The card in the left hand: a shield or a second weapon.</summary>
    public ItemPackage? Shield { get; set; }

    public ItemPackage[] Scrolls { get; set; }
    public EnchantPackage[] Enchants { get; set; }
    public CharacterAbilities[] Abilities { get; set; }
    public Direction Direction { get; set; }
}

public sealed class ItemPackage : AbstractPackage
{
    public string Alias { get; set; }
    public byte Level { get; set; }
    public byte Cooldown { get; set; }
}

public sealed class EnchantPackage : AbstractPackage
{
    public string ScrollAlias { get; set; }
    public short TurnsLeft { get; set; }
}
