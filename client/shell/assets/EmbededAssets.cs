/*
 * Holds sprites and templates as plain public fields, so they can be used without any bundle
 * having been downloaded. Code that knows which picture it wants reads the field directly. Code
 * that has only a map group or an offer alias goes through one of the three lookup methods, which
 * are fixed tables over the same fields. AssetsStore exposes this component as Embeded once it has
 * started.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The sprites and templates that come with the program instead of a download. The layouts set them.</summary>
public sealed class EmbededAssets : Component
{
    /// <summary>
    /// The null! only satisfies the compiler: a field that no layout has set reads as null in spite
    /// of its non-nullable type.
    /// </summary>
    public Sprite Coin = null!;
    public Sprite Coins = null!;
    public Sprite CoinsSmall = null!;
    public Sprite CoinsBig = null!;
    public Sprite TeleportationIcon = null!;
    public Sprite MovePointIcon = null!;
    public Sprite ActionPointIcon = null!;
    public Sprite RuneAir = null!;
    public Sprite RuneFire = null!;
    public Sprite RuneNature = null!;
    public Sprite RuneAirInactive = null!;
    public Sprite RuneFireInactive = null!;
    public Sprite RuneNatureInactive = null!;
    public Sprite ArmorIcon = null!;
    public Sprite AttackIcon = null!;
    public Sprite HealthIcon = null!;
    public Sprite SecretIcon = null!;
    public Sprite Empty = null!;
    /// <summary>
    /// These five are picked by GetDungeonIcon, so a new dungeon group needs a sprite here and an
    /// arm there.
    /// </summary>
    public Sprite OrcsDungeonIcon = null!;
    public Sprite ZombiesDungeonIcon = null!;
    public Sprite SkeletonsDungeonIcon = null!;
    public Sprite DemonsDungeonIcon = null!;
    public Sprite VampiresDungeonIcon = null!;
    /// <summary>
    /// These three are picked by GetArenaIcon.
    /// </summary>
    public Sprite VillageArenaIcon = null!;
    public Sprite TownArenaIcon = null!;
    public Sprite CapitolArenaIcon = null!;

    public Template TreasureIcon = null!;
    public Template Avatar = null!;
    public Template BigAvatar = null!;
    public Template BuyShopOfferWindow = null!;
    public Template DungeonFailedWindow = null!;
    public Template DungeonCompleteWindow = null!;
    public Template DungeonInfoWindow = null!;
    public Template PermanentIcon = null!;
    public Template PermanentListIcon = null!;
    public Template MovePoint = null!;
    public Template CreaturePhrase = null!;
    public Template DungeonLevelStar = null!;
    public Template ModalOverlay = null!;
    public Template ScrollsFoundWindow = null!;
    public Template ScrollFound = null!;
    public Template CellLight = null!;
    public Template CharacterViewLight = null!;
    public Template RedFloatingTextTemplate = null!;
    public Template GreenFloatingTextTemplate = null!;
    public Template FloatingTreasureTemplate = null!;
    public Template FloatingEnchant = null!;
    public Template FloatingIcon = null!;
    public Template Rune = null!;
    public Template SelectScrollForTestingWindow = null!;
    public Template ScrollWindow = null!;
    public Template CabinetScrollTemplate = null!;
    public Template PossibleAction = null!;
    public Template TreasureEmptySlot = null!;
    public Template Shadow = null!;
    public Template LoadingWindow = null!;
    public Template TutorialStepDescription = null!;
    public Template Arrow = null!;
    public Template SpecialOfferWindow = null!;
    public Template BuySpecialOfferWindow = null!;
    public Template PaymentSheet = null!;
    public Template PaymentWebView = null!;
    /// <summary>
    /// The six offers from here on are what GetSpecialOffer returns by alias.
    /// </summary>
    public Template BuyWizzardOffer = null!;
    public Template BuyWarriorOffer = null!;
    public Template UpgradeHuntressOffer = null!;
    public Template Treasures1Offer = null!;
    public Template Treasures2Offer = null!;
    public Template Treasures3Offer = null!;

    public Sprite GetDungeonIcon(DungeonGroup level) => level switch
    {
        DungeonGroup.Orcs => OrcsDungeonIcon,
        DungeonGroup.Zombies => ZombiesDungeonIcon,
        DungeonGroup.Skeletons => SkeletonsDungeonIcon,
        DungeonGroup.Vampires => VampiresDungeonIcon,
        DungeonGroup.Demons => DemonsDungeonIcon,
        _ => throw NoImage(level),
    };

    /// <summary>
    /// ArenaGroup.No has no picture and ends in the throwing arm, with the message "No level image
    /// for No". Callers have to rule it out before asking.
    /// </summary>
    public Sprite GetArenaIcon(ArenaGroup level) => level switch
    {
        ArenaGroup.Village => VillageArenaIcon,
        ArenaGroup.Town => TownArenaIcon,
        ArenaGroup.Capitol => CapitolArenaIcon,
        _ => throw NoImage(level),
    };

    /// <summary>
    /// An alias is compared exactly, case and spelling included, so "buy_wizzard" is found with its
    /// double z and "Buy_wizzard" gives null. Unlike the icon lookups, an unknown value does not
    /// throw here, and the caller has to handle the null.
    /// </summary>
    public Template? GetSpecialOffer(string alias) => alias switch
    {
        "buy_warrior" => BuyWarriorOffer,
        "buy_wizzard" => BuyWizzardOffer,
        "upgrade_huntress" => UpgradeHuntressOffer,
        "buy_treasures_1" => Treasures1Offer,
        "buy_treasures_2" => Treasures2Offer,
        "buy_treasures_3" => Treasures3Offer,
        _ => null,
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stays in the switch arm.
    /// Taking Enum lets both group types share it.
    /// </summary>
    private static ArgumentException NoImage(Enum level) => new("No level image for " + level);
}
