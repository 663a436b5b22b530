namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One fighting character, as far as the fight has been shown to the player.</summary>
public sealed class CharacterModel
{
    public string Id { get; set; } = "";
    public short MeleeAttack { get; set; }

    /// <summary>Above 0 only for a character that shoots.</summary>
    public short RangeAttack { get; set; }

    public short Health { get; set; }
    public short Armor { get; set; }
    public string Alias { get; set; } = "";
    public byte MaxTreasures { get; set; }
    public Direction Direction { get; set; }
    public required ActorModel Actor { get; init; }
    public byte ActionPoints { get; set; }
    public IReadOnlyList<CharacterScrollModel> Scrolls { get; set; } = [];
    public List<CharacterAbilities> Abilities { get; set; } = [];
    public WeaponModel Weapon { get; } = new();
    public CharacterItemModel LeftHand { get; } = new();
    public List<EnchantModel> Enchants { get; } = [];

    /// <summary>Only the stand-in for a character out of sight has no card.</summary>
    public CardConfig Config { get; set; } = null!;

    public short MainAttack => RangeAttack > 0 ? RangeAttack : MeleeAttack;
    public string? PlayerId => Actor.PlayerId;
    public BoardCellPackage Cell => Actor.Cell;
    public bool CanTakeSecondWeapon => Abilities.Contains(CharacterAbilities.SecondWeapon);
    public bool CanNotMove => Abilities.Contains(CharacterAbilities.CanNotMove);

    public bool IsAlive() => Health > 0;

    public bool IsOnBoard() => Actor.Cell is not null;
}
