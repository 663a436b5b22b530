/*
 * Gathers the sprites and templates of the separate layout classes into one EmbededAssets object,
 * so that code can ask for them by field without knowing which class draws them. Build does it in
 * a single initializer and gives a new object on each call. Sprites are assigned as they are,
 * while most templates wrap a layout method that builds the scene object.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The sprites and templates that code asks for by their field in <see cref="EmbededAssets"/>.</summary>
public static class EmbededLayouts
{
    /// <summary>
    /// The wrapped layouts are passed as methods, without parentheses, so a template holds the
    /// means to build an object and not one finished object; keep that form when adding one. The
    /// special offers differ: Artwork is called here, once for each purchase alias, and its result
    /// is the field's value. Field and method names need not match, as RedFloatingTextTemplate
    /// comes from HarmText and MovePoint from Pip, so follow the assignment when looking for a
    /// layout. A field left out of the initializer keeps the default that EmbededAssets gives it.
    /// </summary>
    public static EmbededAssets Build() => new()
    {
        Coin = Sprites.Coin,
        Coins = Sprites.Coins,
        CoinsSmall = Sprites.CoinsSmall,
        CoinsBig = Sprites.CoinsBig,
        TeleportationIcon = Sprites.TeleportationIcon,
        MovePointIcon = Sprites.MovePointIcon,
        ActionPointIcon = Sprites.ActionPointIcon,
        RuneAir = Sprites.RuneAir,
        RuneFire = Sprites.RuneFire,
        RuneNature = Sprites.RuneNature,
        RuneAirInactive = Sprites.RuneAirInactive,
        RuneFireInactive = Sprites.RuneFireInactive,
        RuneNatureInactive = Sprites.RuneNatureInactive,
        ArmorIcon = Sprites.ArmorIcon,
        AttackIcon = Sprites.AttackIcon,
        HealthIcon = Sprites.HealthIcon,
        SecretIcon = Sprites.SecretIcon,
        Empty = Sprites.Empty,
        OrcsDungeonIcon = Sprites.OrcsDungeonIcon,
        ZombiesDungeonIcon = Sprites.ZombiesDungeonIcon,
        SkeletonsDungeonIcon = Sprites.SkeletonsDungeonIcon,
        DemonsDungeonIcon = Sprites.DemonsDungeonIcon,
        VampiresDungeonIcon = Sprites.VampiresDungeonIcon,
        VillageArenaIcon = Sprites.VillageArenaIcon,
        TownArenaIcon = Sprites.TownArenaIcon,
        CapitolArenaIcon = Sprites.CapitolArenaIcon,

        Rune = new(CardLayouts.Rune),
        CabinetScrollTemplate = new(CardLayouts.Cabinet),
        ScrollsFoundWindow = new(FoundCardsLayout.Window),
        ScrollFound = new(FoundCardsLayout.Card),

        BuyShopOfferWindow = new(PurchaseLayouts.BuyWindow),
        PaymentSheet = new(PurchaseLayouts.Sheet),
        PaymentWebView = new(PurchaseLayouts.WebViewCover),
        SpecialOfferWindow = new(SpecialOfferLayouts.Popup),
        BuySpecialOfferWindow = new(SpecialOfferLayouts.Contents),
        BuyWizzardOffer = SpecialOfferLayouts.Artwork(IapAliases.BuyWizzard),
        BuyWarriorOffer = SpecialOfferLayouts.Artwork(IapAliases.BuyWarrior),
        UpgradeHuntressOffer = SpecialOfferLayouts.Artwork(IapAliases.UpgradeHuntress),
        Treasures1Offer = SpecialOfferLayouts.Artwork(IapAliases.Treasures1),
        Treasures2Offer = SpecialOfferLayouts.Artwork(IapAliases.Treasures2),
        Treasures3Offer = SpecialOfferLayouts.Artwork(IapAliases.Treasures3),

        ModalOverlay = new(ShellTemplates.ModalOverlay),
        Shadow = new(ShellTemplates.Shadow),
        LoadingWindow = new(ShellTemplates.LoadingWindow),

        Avatar = new(PortraitLayouts.Avatar),
        TreasureIcon = new(TreasureLayouts.Icon),
        TreasureEmptySlot = new(TreasureLayouts.EmptySlot),
        PossibleAction = new(ChoiceLayouts.Choice),
        MovePoint = new(HudLayout.Pip),
        DungeonCompleteWindow = new(ResultLayouts.CompleteWindow),
        DungeonFailedWindow = new(ResultLayouts.FailedWindow),

        CharacterViewLight = new(BoardTemplates.PartyLight),
        CellLight = new(BoardTemplates.CellLight),
        CreaturePhrase = new(BoardTemplates.Phrase),
        RedFloatingTextTemplate = new(BoardTemplates.HarmText),
        GreenFloatingTextTemplate = new(BoardTemplates.BoonText),
        FloatingEnchant = new(BoardTemplates.EnchantText),
        FloatingIcon = new(BoardTemplates.FloatingIcon),
        FloatingTreasureTemplate = new(BoardTemplates.FloatingTreasure),
        PermanentListIcon = new(BoardTemplates.EnchantEntry),
    };
}
