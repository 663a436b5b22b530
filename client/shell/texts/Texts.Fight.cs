/*
 * Supplies the texts of a fight: turn and action labels, short cries and the messages about how it
 * ended. Texts.All spreads the three groups in among the others, and English() and Russian() each
 * turn that sequence into a dictionary by key. A key must be unique across all the groups there,
 * because ToDictionary throws on a duplicate, and the static fields of LocalizationStore then fail
 * to initialize.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

internal static partial class Texts
{
    /// <summary>
    /// GetPossibleActionKey lower-cases the whole enum name, so PickupTreasure looks up
    /// "possible_action.pickuptreasure". Renaming a member of PossibleActionType means renaming its
    /// key here.
    /// </summary>
    private static Row[] Fight =>
    [
        new("YourTurn", "Your turn", "Твой ход"),
        new("EnemiesTurn", "Opponents turn", "Ход противников"),
        new("SkipRound", "End turn", "Конец хода"),
        new("ReturnToCity", "Return to town", "Вернуться в город"),
        new("possible_action.move", "Move", "Идти"),
        new("possible_action.pickuptreasure", "Pick up", "Подобрать"),
        new("possible_action.actwithbuilding", "Open", "Открыть"),
        new("possible_action.closedoor", "Close door", "Закрыть дверь"),
        new("possible_action.attack", "Attack", "Атаковать"),
        new("possible_action.select", "Select", "Выбрать"),
        new("possible_action.droptreasure", "Drop", "Выбросить"),
        new("possible_action.take", "Take", "Взять"),
        new("TakeToLeftHand", "Take to the left hand", "Взять в левую руку"),
        new("TakeToRightHand", "Take to the right hand", "Взять в правую руку"),
        new("ThrowLeftHand", "Throw a second weapon", "Метнуть второе оружие"),
        new("ThrowRightHand", "Throw the main weapon", "Метнуть основное оружие"),
    ];

    /// <summary>
    /// Keys are looked up as strings, so the compiler does not notice one renamed only here.
    /// </summary>
    private static Row[] Phrases =>
    [
        new("Phrase_Boom", "Boom!", "Бум!"),
        new("Phrase_Bam", "Wham!", "Бaм!"),
        new("Phrase_Knock", "Knock!", "Тук!"),
        new("Phrase_Oh", "Oh!", "Ой!"),
        new("Phrase_Aw", "Ah!", "Ай!"),
        new("Phrase_Painfull", "It hurts!", "Больно!"),
        new("Phrase_Rrr", "R-r-r!", "Р-р-р!"),
        new("Phrase_Smak", "Bang!", "Шмяк!"),
        new("Phrase_Yy", "Ugh!", "Уф!"),
        new("Phrase_bI", "U-U", "Ы-ы"),
        new("Phrase_NoFreeSpaceAtInventory", "There is no space in the backpack", "Нет места в рюкзаке"),
    ];

    /// <summary>
    /// The order is key, English, Russian; all three are strings, so swapped texts still compile.
    /// </summary>
    private static Row[] Results =>
    [
        new("DungeonComplete", "Сompleted!", "Пройдено!"),
        new("DungeonFailed", "We were defeated :(", "Нас победили :("),
        new("ReturnedFromDungeon", "Back from the dungeon", "Мы вернулись"),
        new("LevelComplete", "Level completed!", "Уровень пройден"),
        new("ExpeditionFinished", "The expedition is over", "Поход окончен"),
        new("CollectedTreasures", "Treasures collected", "Собранные сокровища"),
    ];
}
