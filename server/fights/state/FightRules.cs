using static Velmoran.Server.Storage.StoredRules;

namespace Velmoran.Server.Fights;

/// <summary>
/// What the game keeps to in every fight that it saves: the board that the room's plan allows, sides that are someone, actors,
/// characters and treasures that are each one of their own and stand where the board is, and cards and treasures that are of
/// the kind their place holds.
/// </summary>
internal static class FightRules
{
    /// <summary>The length of the ids that rooms are given.</summary>
    private const int RoomIdLength = 32;

    /// <summary>The rule that a fight read back breaks, in words; null if it keeps them all.</summary>
    /// <remarks>In this order, since each rule but the first counts on those before it.</remarks>
    public static string? Broken(FightState fight, GameplayConfig content) =>
        fight.Sides.Count == 0 ? "there is no side"
        : !Enum.IsDefined(fight.Stage) ? $"the fight is at stage {(int)fight.Stage}, which fights do not have"
        : fight.Turn < 0 || fight.Turn >= fight.Sides.Count ? $"the turn is of side {fight.Turn}, of {fight.Sides.Count}"
        : fight.Room.Index < 0 || fight.Room.Index >= fight.Dungeon.Rooms.Length
            ? $"the room is number {fight.Room.Index}, of {fight.Dungeon.Rooms.Length}"
        : First(
        [
            Board(fight.Room, [.. content.Dungeons.SelectMany(dungeon => dungeon.Rooms).Select(room => room.Size)]),
            fight.Room.Id.Length != RoomIdLength || !fight.Room.Id.All(char.IsAsciiHexDigitLower) ? "the room's id is not one that rooms are given" : null,
            First(fight.Sides.Select(side => side.PlayerId.Length == 0 ? "a side is of nobody" : null)),
            Twice(fight.Sides.Select(side => side.PlayerId), "the side of"),
            fight.Party.PlayerId == fight.Player.PlayerId ? null : $"the party is of {fight.Party.PlayerId}, not of the player",
            First(fight.Room.Foes.Select(foe => fight.Sides.Exists(side => side.PlayerId == foe.PlayerId) ? null : $"the actor {foe.Id} is of no side")),
            Twice(fight.Room.Foes.Prepend(fight.Party).Select(actor => actor.Id), "the actor"),
            Twice(Characters(fight).Select(character => character.Id), "the character"),
            Twice(Treasures(fight).Select(treasure => treasure.Id), "the treasure"),
            Treasures(fight).Any(treasure => treasure.Id < 1 || treasure.Id > fight.LastTreasureId) ? "a treasure has an id that was never given" : null,
            First(Treasures(fight).Select(treasure => Named(treasure, content))),
            First(Characters(fight).Select(Held)),
            First(fight.Room.Foes.Select(foe => foe.PlayerId == fight.Player.PlayerId ? $"the foe {foe.Id} is of the player" : null)),
            First(fight.Room.Foes.Prepend(fight.Party).Select(Formation)),
            Places(fight),
            Twice(fight.Actors.Select(actor => actor.Spot), "the cell"),
            fight.Room.Foes.Exists(foe => foe.Spot == fight.Room.Exit) ? "a foe stands on the exit" : null,
        ]);

    /// <summary>Whether a character is one, and holds in each hand and as its ward what the game puts there.</summary>
    private static string? Held(Character character) =>
        character.Card.Config.Character is null ? $"the character {character.Id} is the card {character.Card.Alias}"
        : !character.Weapon.Config.IsWeapon() ? $"the weapon of {character.Id} is the card {character.Weapon.Alias}"
        : character.LeftHand is { } left && !left.IsGear ? $"the left hand of {character.Id} holds the card {left.Alias}"
        : character.Secret is { } secret && secret.Config.Secret is null ? $"the ward of {character.Id} is the card {secret.Alias}"
        : null;

    /// <summary>
    /// Whether the board is one that the content's plans could make. It is held to the largest of them, not to its own room's, so
    /// that a plan that is redrawn leaves the fights saved under the old one playable.
    /// </summary>
    private static string? Board(Room room, List<SizeConfig> plans)
    {
        var (widest, highest) = (plans.Max(size => size.X.Max), plans.Max(size => size.Y.Max));
        return room.Width < 1 || room.Width > widest || room.Height < 1 || room.Height > highest
            ? $"the room is {room.Width} by {room.Height} cells, where the largest that the content makes is {widest} by {highest}"
            : null;
    }

    /// <summary>Whether the formation is two by two, and holds each of the actor's characters once and nobody else.</summary>
    private static string? Formation(Actor actor) =>
        actor.Positions is not [[_, _], [_, _]] ? "a formation is not two by two"
        : actor.Characters.Count > Actor.Places ? $"the actor {actor.Id} has {actor.Characters.Count} characters"
        : actor.Positions.SelectMany(row => row).OfType<string>().Order().SequenceEqual(actor.Characters.Select(character => character.Id).Order())
            ? null
            : $"the formation of {actor.Id} is not of its characters";

    /// <summary>Whether everything on the board stands within it. The exit is a cell of the room, which the party leaves by.</summary>
    private static string? Places(FightState fight)
    {
        var room = fight.Room;
        Spot[] spots =
        [
            room.Exit, fight.Party.Spot, .. room.Entrances, .. room.Buildings.Select(building => building.Spot),
            .. room.Foes.Select(foe => foe.Spot), .. room.Floor.Select(treasure => treasure.Spot).OfType<Spot>(),
        ];
        return spots.Where(spot => !room.Contains(spot)).Select(spot => $"{spot} is outside the room").FirstOrDefault();
    }

    /// <summary>Whether gear names a card of the content, and anything else that is named a card or a book of it.</summary>
    private static string? Named(Treasure treasure, GameplayConfig content) =>
        treasure.Alias is not { } alias ? (treasure.IsGear ? $"the treasure {treasure.Id} is gear of no card" : null)
        : treasure.IsGear ? Card(alias, treasure.Level, content) ?? Gear(treasure, ConfigUtil.FindCard(alias, content)!)
        : Card(alias, content) is null ? null
        : Book(alias, content);

    private static string? Gear(Treasure treasure, CardConfig card) =>
        (treasure.Kind == TreasureKinds.Weapon ? card.IsWeapon() : card.IsShield()) ? null
        : $"the treasure {treasure.Id} is a {treasure.Kind} of the card {card.Alias}";

    private static IEnumerable<Character> Characters(FightState fight) =>
        fight.Room.Foes.Prepend(fight.Party).SelectMany(actor => actor.Characters).Concat(fight.Room.Fallen);

    private static IEnumerable<Treasure> Treasures(FightState fight) =>
        fight.Room.Floor
            .Concat(fight.Room.Foes.Prepend(fight.Party).SelectMany(actor => actor.Backpack))
            .Concat(Characters(fight).SelectMany(character => character.Loot));
}
