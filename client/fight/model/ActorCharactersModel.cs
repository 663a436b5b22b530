namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The characters of one actor, and their places in its cell.</summary>
public sealed class ActorCharactersModel
{
    /// <summary>In the server's order, with creatures that were summoned later at the end.</summary>
    public List<CharacterModel> List { get; } = [];

    /// <summary>The formation: rows of character ids, with null for a free place.</summary>
    public string?[][] Positions { get; set; } = [];

    public bool HasActive => List.Exists(character => character.IsAlive() && character.IsOnBoard() && character.ActionPoints > 0);

    public bool HasAlive => List.Exists(character => character.IsAlive());

    /// <summary>The dead count too.</summary>
    public bool HasActionPoints => List.Exists(character => character.ActionPoints > 0);

    public bool CanNotMove => List.Exists(character => character.CanNotMove);

    public CharacterModel? Find(string? characterId) => List.Find(character => character.Id == characterId);

    /// <summary>None once the main character has died.</summary>
    public CharacterModel? FindMain() => List.Find(character => character.Id == character.Actor.Id);

    /// <summary>Turns the characters, but not their actor.</summary>
    public void SetDirection(Direction direction) => List.ForEach(character => character.Direction = direction);
}
