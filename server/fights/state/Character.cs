using Velmoran.Server.Storage;

namespace Velmoran.Server.Fights;

/// <summary>A hero, creature or monster. Its attack and armour follow from what it holds and what lies on it.</summary>
public sealed class Character
{
    public required string Id { get; init; }
    public required Card Card { get; init; }
    public required Card Weapon { get; set; }
    public Card? LeftHand { get; set; }
    public List<Card> Cards { get; init; } = [];
    public List<Enchant> Enchants { get; init; } = [];
    public Card? Secret { get; set; }
    public List<Treasure> Loot { get; init; } = [];
    public int BaseHealth { get; init; }
    public int Health { get; set; }
    public int ActionPoints { get; set; }
    public bool HasAnswered { get; set; }

    /// <summary>Toward whom it last struck, when that is not where its squad faces. The squad's next turn brings it in line.</summary>
    public Direction? Facing { get; set; }

    /// <summary>Armour given by spells. It goes before the shield's.</summary>
    public int ExtraArmor { get; set; }

    /// <summary>What shields have absorbed in this room. It stays with the bearer, so swapping shields mends nothing.</summary>
    public int Dents { get; set; }

    /// <summary>Health that a lost enchant could not take back without killing. The next such enchant gives that much less.</summary>
    [AddedLater]
    public int HealthOwed { get; set; }

    /// <summary>Turns until an item's power works again, by alias. Like the dents, they outlast putting the item away.</summary>
    [AddedLater]
    public Dictionary<string, int> PowerCooldowns { get; init; } = [];

    public CharacterConfig Kind => Card.Config.Character!;
    public bool IsHero => Card.Config.IsHero();
    public bool IsAlive => Health > 0;
    public bool Shoots => Weapon.Config.Weapon!.RangeAttack > 0;
    public TargetType WeaponTarget => Weapon.Config.Weapon!.Target ?? TargetType.TargetCharacter;
    public IEnumerable<Card> Hands => LeftHand is null ? [Weapon] : [Weapon, LeftHand];

    public int MaxHealth => BaseHealth + Bonus(EffectType.AddMaxHealth);
    public int Armor => ExtraArmor + Math.Max(0, (LeftHand?.Scale(LeftHand.Config.Shield?.Armor ?? 0) ?? 0) - Dents);
    public int MeleeAttack => Weapon.Scale(Weapon.Config.Weapon!.MeleeAttack) + OffHandAttack + Bonus(EffectType.AddAttack);
    public int RangeAttack => Shoots ? Weapon.Scale(Weapon.Config.Weapon!.RangeAttack) + Bonus(EffectType.AddAttack) : 0;
    public int Attack => Shoots ? RangeAttack : MeleeAttack;

    public IEnumerable<CharacterAbilities> Abilities =>
        (Kind.Abilities ?? []).Concat(Hands.Select(item => item.Config.Weapon?.Ability).OfType<CharacterAbilities>());

    private int OffHandAttack => (LeftHand?.Scale(LeftHand.Config.Weapon?.MeleeAttack ?? 0) ?? 0) / 2;

    public bool Has(CharacterAbilities ability) => Abilities.Contains(ability);

    public int Bonus(EffectType type) => Enchants.Where(enchant => enchant.Type == type).Sum(enchant => enchant.Value);

    public Card? FindCard(string? alias) => Cards.Find(card => card.Alias == alias);

    public bool CanHold(CardConfig item, TargetHand hand) => hand switch
    {
        TargetHand.Right => item.IsWeapon(),
        TargetHand.Left => item.IsShield() || (item.IsWeapon() && Has(CharacterAbilities.SecondWeapon)),
        _ => false,
    };

    /// <summary>Puts an item into a hand and returns what was there.</summary>
    public Card? Hold(Card item, TargetHand hand)
    {
        var former = hand == TargetHand.Right ? Weapon : LeftHand;
        if (hand == TargetHand.Right)
            Weapon = item;
        else
            LeftHand = item;
        return former;
    }

    /// <summary>Takes up to <paramref name="amount"/> off the armour and returns how much it took.</summary>
    public int WearArmor(int amount)
    {
        var worn = Math.Min(amount, Armor);
        var fromSpells = Math.Min(worn, ExtraArmor);
        ExtraArmor -= fromSpells;
        Dents += worn - fromSpells;
        return worn;
    }

    /// <summary>Moves the health along with a change of its maximum, but never below 1.</summary>
    public void FollowMaxHealth(int change)
    {
        var withheld = change > 0 ? Math.Min(change, HealthOwed) : Math.Min(0, Health - 1 + change);
        Health += change - withheld;
        HealthOwed -= withheld;
    }

    public void TickCooldowns()
    {
        foreach (var card in Cards.Where(card => card.Cooldown > 0))
            card.Cooldown--;
        foreach (var (alias, turns) in PowerCooldowns.Where(power => power.Value > 0).ToList())
            PowerCooldowns[alias] = turns - 1;
    }

    /// <summary>The breather between two rooms: wounds close, shields are mended, spells fade and cards are ready.</summary>
    public void Rest()
    {
        Enchants.Clear();
        PowerCooldowns.Clear();
        (Health, HealthOwed, ExtraArmor, Dents, Secret) = (MaxHealth, 0, 0, 0, null);
        foreach (var card in Cards)
            card.Cooldown = 0;
    }
}
