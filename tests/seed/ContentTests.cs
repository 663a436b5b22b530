/*
 * Checks the gameplay configuration that SeedGameplay creates in code: its counts and order, the
 * references between its parts, and its way through JSON. The properties at the top flatten
 * dungeons into rooms, monsters and treasure options, and the tests query those. Content refers to
 * other content by alias, so a misspelt one would compile and is only found here.
 */
using Newtonsoft.Json;
using Velmoran.Core.Config.Entities;

namespace Velmoran.Tests.Seed;

public sealed class ContentTests
{
    private readonly GameplayConfig config = SeedGameplay.Create();

    private IEnumerable<DungeonRoomConfig> Rooms => config.Dungeons.SelectMany(dungeon => dungeon.Rooms);

    /// <summary>
    /// A squad is itself its first member, so one with two additional characters yields three
    /// monsters.
    /// </summary>
    private IEnumerable<MonsterConfig> Monsters => Rooms.SelectMany(room => room.Monsters ?? [])
        .SelectMany(squad => (squad.AdditionalCharacters ?? []).Prepend(squad))
        .Select(member => member.Monster);

    /// <summary>
    /// Joins the treasures lying in rooms with those that monsters drop, then takes the options of
    /// both.
    /// </summary>
    private IEnumerable<DungeonTreasureOptionConfig> Treasures => Rooms.SelectMany(room => room.Treasures ?? [])
        .Concat(Monsters.SelectMany(monster => monster.Loot?.Treasures ?? []))
        .SelectMany(treasure => treasure.Options);

    [Fact]
    public void All_of_the_content_is_there_once_and_in_order()
    {
        Assert.Equal(130, config.Cards.Count);
        Assert.Distinct(config.Cards.Select(card => card.Alias));
        Assert.Equal("hand", config.Cards[104].Alias);
        // One number per book, in order; a book without random items counts as 0, just like one
        // with an empty list.
        Assert.Equal([0, 8, 6, 6, 6, 17, 18, 15, 16, 39, 40], config.Books.Select(book => book.RandomItems?.Aliases.Length ?? 0));
        Assert.Equal(6, config.Buildings.Count);
        // Six dungeons of one room and 17 of three make 57 rooms, which agrees with the ids 0 to
        // 56 below.
        Assert.Equal([.. Enumerable.Repeat(1, 6), .. Enumerable.Repeat(3, 17)], config.Dungeons.Select(dungeon => dungeon.Rooms.Length));
        Assert.Equal(Enumerable.Range(0, 57), Rooms.Select(room => room.Id));
        // The rooms with a door are each the last of a three-room dungeon: the first such dungeon
        // has rooms 6, 7 and 8, and 17 is 8 plus three times 3.
        Assert.Equal([17, 20, 23, 29, 35, 41, 50, 53, 56], Rooms.Where(room => room.HasDoor).Select(room => room.Id));
        // Strictly greater, so that an index equal to the highest card level still lies within the
        // array.
        Assert.True(config.ItemLevelUpCosts.Length > config.Common.MaxCardLevel);
    }

    [Fact]
    public void Every_alias_exists_but_for_the_arms_of_the_disabled_heroes()
    {
        var characters = config.Cards.Select(card => card.Character).OfType<CharacterConfig>().ToList();
        var specials = config.Shop.SpecialOffers;
        // Gathers every card alias named in these places. Many are optional, so nulls get in and
        // are dropped by OfType before the comparison.
        IEnumerable<string?> cards =
        [
            config.Startup.Character,
            .. config.Startup.Cards,
            .. config.Cards.SelectMany(card => (card.BonusItems ?? []).Append(card.OnlyForHero)),
            .. characters.SelectMany(character => (character.Items ?? []).Append(character.Weapon).Append(character.Shield)),
            .. characters.SelectMany(character => character.UnlockCost?.Items ?? []).Select(item => item.ItemAlias),
            .. config.Books.SelectMany(book => book.ConstantItems ?? []).Select(item => item.Alias),
            .. specials.SelectMany(offer => (offer.Items ?? []).Select(item => item.Alias).Append(offer.CharacterAlias)),
        ];
        IEnumerable<string?> books =
        [
            .. config.Cards.Select(card => card.Book),
            .. config.Shop.DailyBookOffers.BookAliases,
            .. specials.SelectMany(offer => offer.Books ?? []).Select(book => book.Alias),
            .. TreasuresOf(TreasureKinds.Book),
        ];
        var buildings = Rooms.SelectMany(room => room.Buildings ?? []).SelectMany(building => building.Alias);

        // Except returns each missing alias once, in the order of first appearance. The expected
        // list therefore depends on the order in which the aliases are gathered above, and a new
        // missing alias fails the test.
        Assert.Equal(
            ["hero_ranger_bow", "hero_warlock_staff", "hero_cliric_weapon", "hero_palladin_weapon", "hero_palladin_shield"],
            cards.OfType<string>().Except(config.Cards.Select(card => card.Alias)));
        Assert.Empty(books.OfType<string>().Except(config.Books.Select(book => book.Alias)));
        Assert.Empty(buildings.Except(config.Buildings.Select(building => building.Alias)));
        // It is not enough that the card exists; it must also hold a character.
        Assert.All(Monsters, monster => Assert.NotNull(ConfigUtil.FindCard(monster.Character, config)?.Character));
        Assert.All(TreasuresOf(TreasureKinds.Weapon), alias => Assert.True(ConfigUtil.IsWeapon(alias, config)));
        Assert.All(TreasuresOf(TreasureKinds.Shield), alias => Assert.True(ConfigUtil.IsShield(alias, config)));
    }

    [Fact]
    public void The_configuration_survives_json_with_absent_kept_apart_from_empty()
    {
        var json = JsonConvert.SerializeObject(config);
        var copy = JsonConvert.DeserializeObject<GameplayConfig>(json)!;

        // Comparing the two texts covers the whole configuration without needing equality on its
        // types.
        Assert.Equal(json, JsonConvert.SerializeObject(copy));
        Assert.Contains("""
            "WinGloryRange":{"Min":4,"Max":8}
            """, json, StringComparison.Ordinal);
        // The first arena has no lower limit and the second has a limit of 0, and the copy must
        // keep the two apart.
        Assert.Equal([null, 0], copy.Dungeons.Take(2).Select(arena => arena.MinGlory));
        // Runes that are present but empty pass, while runes lost on the way give null, which
        // Assert.True rejects.
        Assert.True(Card("jump").Runes?.No());
        Assert.Null(Card("ax_throw").Runes);
        Assert.Empty(Card("hero_huntress").Character!.Items!);
        Assert.Null(Card("hero_palladin").Character!.Items);
        Assert.Null(copy.Dungeons.SelectMany(dungeon => dungeon.Rooms).Single(room => room.Id == 11).Treasures![0].Count);

        CardConfig Card(string alias) => ConfigUtil.FindCard(alias, copy)!;
    }

    /// <summary>
    /// Nulls are kept, so an option of this kind without an alias still reaches the weapon and
    /// shield checks.
    /// </summary>
    private IEnumerable<string?> TreasuresOf(TreasureKinds kind) =>
        Treasures.Where(option => option.TreasureKind == kind).Select(option => option.Alias);
}
