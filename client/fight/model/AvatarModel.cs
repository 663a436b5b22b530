using System.Diagnostics.CodeAnalysis;

namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>What the portrait of a hero, a creature or a monster shows.</summary>
public sealed class AvatarModel
{
    public AvatarModel(CharacterPackage character)
    {
        (CharacterId, Alias, ActionPoints) = (character.Id, character.Alias, character.ActionPoints);
        (MeleeAttack, RangeAttack, Armor, Health) = (character.MeleeAttack, character.RangeAttack, character.Armor, character.Health);
    }

    [SetsRequiredMembers]
    public AvatarModel(CardConfig character, byte level)
    {
        CharacterId = Alias = character.Alias;
        Health = ConfigUtil.GetLevelValue(character.Character!.Health, level);
        Config = character;
    }

    [SetsRequiredMembers]
    public AvatarModel(CharacterModel character)
    {
        (CharacterId, Alias, ActionPoints, Config) = (character.Id, character.Alias, character.ActionPoints, character.Config);
        (MeleeAttack, RangeAttack, Armor, Health) = (character.MeleeAttack, character.RangeAttack, character.Armor, character.Health);
    }

    /// <summary>The id of a character in a fight or of a hero in the menu, or else the card's alias.</summary>
    public string CharacterId { get; set; }

    public short MeleeAttack { get; set; }
    public short RangeAttack { get; set; }
    public int Armor { get; set; }
    public int Health { get; set; }

    /// <summary>Without one, the portrait shows the translated alias.</summary>
    public string? Name { get; set; }

    public string Alias { get; set; }
    public byte ActionPoints { get; set; }
    public bool IsSelected { get; set; }
    public required CardConfig Config { get; set; }

    public bool IsHero => Config.IsHero();
    public bool IsTakeAllDamage => Config.Character?.Abilities?.Contains(CharacterAbilities.TakeAllDamage) ?? false;
}
