/*
 * Supplies the names of places, monsters, books and special offers in both languages. Each group
 * is a property that builds its array anew when read, and Texts.All reads them once for English()
 * and once for Russian(), while the static fields of LocalizationStore are initialized. After
 * that, lookups go to the finished dictionaries and not to these rows. A new group has to be
 * spread into Texts.All as well, or its rows compile but never reach a dictionary. The texts hold
 * no placeholders or plural forms, so Translate alone is enough for them.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

internal static partial class Texts
{
    /// <summary>
    /// Some rows are whole names and others are fragments. "Arena.Town" gives "Town arena", while
    /// "TownArena" gives only the lower-case adjective "town", in Russian with a feminine ending to
    /// agree with "арена". "DungeonOf" and "OfOrcs" read together as "Dungeon of Orcs"; in Russian
    /// the genitive "Орков" carries the "of", which is why "DungeonOf" and "Dungeon" share one
    /// Russian text. Equal texts do no harm, as only keys must differ.
    /// </summary>
    private static Row[] Maps =>
    [
        new("VillageArena", "village", "деревенская"),
        new("TownArena", "town", "городская"),
        new("CapitolArena", "capital", "столичная"),
        new("Arena.Village", "Village arena", "Деревенская арена"),
        new("Arena.Town", "Town arena", "Городская арена"),
        new("Arena.Capitol", "Capital arena", "Столичная арена"),
        new("MaxBank", "Max bank", "Макс. банк"),
        new("Bank", "Bank", "Банк"),
        new("DungeonOf", "Dungeon of", "Подземелье"),
        new("Dungeon", "Dungeon", "Подземелье"),
        new("Dungeons", "Dungeons", "Подземелья"),
        new("OrcsDungeon", "Dungeon of Orcs", "Подземелье орков"),
        new("ZombiesDungeon", "Dungeon of Zombies", "Подземелье зомби"),
        new("SkeletonsDungeon", "Dungeon of Skeletons", "Подземелье скелетов"),
        new("VampiresDungeon", "Dungeon of Ghouls", "Подземелье упырей"),
        new("DemonsDungeon", "Dungeon of Demons", "Подземелье демонов"),
        new("DragonsDungeon", "Dungeon of Dragons", "Подземелье драконов"),
        new("OfOrcs", "Orcs", "Орков"),
        new("OfZombies", "Zombies", "Зомби"),
        new("OfSkeletons", "Skeletons", "Скелетов"),
        new("OfDemons", "Demons", "Демонов"),
        new("OfVampires", "Ghouls", "Упырей"),
        new("OfDragons", "Dragons", "Драконов"),
        new("YouCanMetMonsters", "Monsters you may meet", "Здесь водятся"),
        new("YouCanFindTreasures", "Treasures you may find", "Здесь можно найти"),
        new("YouShouldFindTreasures", "Treasures to find", "Нужно найти"),
    ];

    /// <summary>
    /// The number belongs to the key, and each numbered dungeon has a name of its own:
    /// "green_orcs_dungeon_1" and "green_orcs_dungeon_2" share no wording rule. The key
    /// "red_skeletons_dungeon" has no number, so a key cannot be put together from colour, kind and
    /// number in every case.
    /// </summary>
    private static Row[] Dungeons =>
    [
        new("green_orcs_dungeon_1", "Dungeon of petty orcs", "Подземелье мелких орков"),
        new("green_orcs_dungeon_2", "Den of green orcs", "Логово зеленых орков"),
        new("red_orcs_dungeon_1", "Dungeon of red orcs", "Подземелье красных орков"),
        new("red_orcs_dungeon_2", "Hall of the red chieftain", "Зал красного вождя"),
        new("white_orcs_dungeon_1", "Dungeon of white orcs", "Подземелье белых орков"),
        new("white_orcs_dungeon_2", "Hall of the white warlord", "Зал белого воеводы"),
        new("green_zombies_dungeon_1", "Dungeon of moldy zombies", "Подземелье замшелых зомби"),
        new("green_zombies_dungeon_2", "The rotten cellars", "Гнилые погреба"),
        new("blue_zombies_dungeon_1", "Dungeon of drowned zombies", "Подземелье утопленников"),
        new("blue_zombies_dungeon_2", "The flooded crypt", "Затопленный склеп"),
        new("black_zombies_dungeon_1", "Dungeon of plague zombies", "Подземелье чумных зомби"),
        new("black_zombies_dungeon_2", "The plague pit", "Чумная яма"),
        new("white_skeletons_dungeon_1", "Dungeon of rattling bones", "Подземелье гремящих костей"),
        new("white_skeletons_dungeon_2", "The old ossuary", "Старая костница"),
        new("blue_skeletons_dungeon_1", "Dungeon of frost skeletons", "Подземелье ледяных скелетов"),
        new("blue_skeletons_dungeon_2", "The frozen tomb", "Стылая гробница"),
        new("red_skeletons_dungeon", "Dungeon of pale skeletons", "Подземелье бледных скелетов"),
    ];

    /// <summary>
    /// Keys stay apart from the wording, so a name can change without touching the code that looks
    /// it up: "skeleton_king" reads "Tsar". The last two rows name actions, raising the dead and
    /// mending bones, and not creatures.
    /// </summary>
    private static Row[] Monsters =>
    [
        new("orc_green_micro", "Orcterrier", "Орктерьер"),
        new("orc_green_grunt", "Orc grunt", "Орк-бугай"),
        new("orc_green_fighter", "Orc fighter", "Орк-боец"),
        new("orc_red_fighter", "Red raider", "Красный налетчик"),
        new("orc_red_boss", "Red chieftain", "Красный вождь"),
        new("orc_white_fighter", "White slasher", "Белый рубака"),
        new("orc_white_archer", "White archer", "Белый лучник"),
        new("orc_white_boss", "White warlord", "Белый воевода"),
        new("zombie_snapper", "Snapper", "Кусака"),
        new("zombie_green_grunt", "Shambler", "Шатун"),
        new("zombie_blue_grunt", "Drowned man", "Утопленник"),
        new("zombie_blue_swordman", "Drowned guard", "Страж-утопленник"),
        new("zombie_black_swordman", "Plague guard", "Чумной страж"),
        new("zombie_fat", "Glutton", "Обжора"),
        new("zombie_blue_boss", "Bog lord", "Болотник"),
        new("zombie_black_boss", "Plague lord", "Чумной владыка"),
        new("skeleton_white_archer", "Bone archer", "Костяной стрелок"),
        new("skeleton_blue_archer", "Frost archer", "Ледяной стрелок"),
        new("skeleton_white_swordman", "Bone guard", "Костяной страж"),
        new("skeleton_blue_swordman", "Frost guard", "Ледяной страж"),
        new("skeleton_white_grunt", "Bonebreaker", "Костолом"),
        new("skeleton_blue_grunt", "Icebreaker", "Ледолом"),
        new("skeleton_mage", "Bone mage", "Костяной маг"),
        new("skeleton_king", "Tsar", "Царь"),
        new("zombies_reborn", "Raise the dead", "Поднять мертвеца"),
        new("skeleton_mage_heal", "Mend bones", "Срастить кости"),
    ];

    /// <summary>
    /// These are plain rows and not made by Card, so a book gets a name but no "_description" key
    /// from here.
    /// </summary>
    private static Row[] Books =>
    [
        new("book_tutorial", "Beginner's Book", "Книга новичка"),
        new("book_air", "Book of Air", "Книга воздуха"),
        new("book_fire", "Book of Fire", "Книга огня"),
        new("book_earth", "Book of Earth", "Книга земли"),
        new("book_water", "Book of Water", "Книга воды"),
        new("book_chaos", "Book of Chaos", "Книга хаоса"),
        new("book_astral", "Book of Astral", "Книга астрала"),
        new("book_order", "Book of Order", "Книга порядка"),
        new("book_nature", "Book of Nature", "Книга природы"),
        new("book_life", "Book of Life", "Книга жизни"),
        new("book_death", "Book of Death", "Книга смерти"),
    ];

    /// <summary>
    /// The two languages are worded separately and need not match word for word: "buy_warrior" is
    /// "Viking + trove!" in English but "a viking's trove" in Russian. The spelling of a key, as in
    /// "buy_wizzard", has to stay the same as where it is looked up.
    /// </summary>
    private static Row[] SpecialOffers =>
    [
        new("buy_wizzard", "Wizard + treasures!", "Волшебник + сокровища!"),
        new("upgrade_huntress", "Upgrade the huntress", "Прокачай охотницу"),
        new("buy_warrior", "Viking + trove!", "Клад викинга!"),
        new("buy_treasures_1", "The nature of the Astral", "Природа астрала"),
        new("buy_treasures_2", "Chaos + order!", "Хаос и порядок!"),
        new("buy_treasures_3", "Life + death!", "Жизнь и смерть!"),
    ];
}
