namespace Velmoran.Core.Exceptions;

/// <summary>
/// Every failure that reaches a player is one of these keys, which the client's text tables translate, except the fight's two
/// refusals of acting out of turn and of a switched-off card, whose keys are in <see cref="ExceptionCodes"/>.
/// </summary>
public static class ErrorKeys
{
    public const string AccountExists = "Error.AccountExists";

    /// <summary>More accounts have been made lately than the server makes in that time; a new one may be made a while later.</summary>
    public const string TooManySignUps = "Error.TooManySignUps";

    /// <summary>More error reports have come lately than the server keeps in that time; the game's client never shows it.</summary>
    public const string TooManyReports = "Error.TooManyReports";

    public const string PlayerExists = "Error.PlayerExists";
    public const string LoginIsTooLong = "Error.LoginIsTooLong";
    public const string NeedName = "Error.NeedName";
    public const string NotFound = "Error.NotFound";
    public const string IncorrectEmail = "Error.IncorrectEmail";
    public const string NeedEmail = "Error.NeedEmail";
    public const string NameIsNeeded = "Error.NameIsNeeded";
    public const string NameIsTooShort = "Error.NameIsTooShort";
    public const string NameIsTooLong = "Error.NameIsTooLong";
    public const string NameHasBadCharacters = "Error.NameHasBadCharacters";

    public const string NotEnoughCoins = "Error.NotEnoughCoins";
    public const string NotEnoughItems = "Error.NotEnoughItems";
    public const string NotEnoughScrolls = "Error.NotEnoughScrolls";
    public const string NotEnoughGlory = "Error.NotEnoughGlory";
    public const string MinArenaCoins = "Error.MinArenaCoins";
    public const string NeedWeaponToEnterDungeon = "Error.NeedWeaponToEnterDungeon";
    public const string ForOtherHero = "Error.ForOtherHero";
    public const string DeckNotSaved = "Error.DeckNotSaved";
    public const string HeroNotSelected = "Error.HeroNotSelected";

    public const string PurchaseInProcess = "Error.PurchaseInProcess";
    public const string PurchasesNotInitialized = "Error.PurchasesNotInitialized";
    public const string NoOpenWebPage = "Error.NoOpenWebPage";

    public const string EnterToDungeonFailed = "Error.EnterToDungeonFailed";
    public const string ConnectionLost = "Error.ConnectionLost";
    public const string LoadFailed = "Error.LoadFailed";
    public const string LoadTimeout = "Error.LoadTimeout";

    public const string CharacterIsCovered = "Error.CanNotAttack.CharacterIsCovered";
    public const string CharacterCanNotAttack = "Error.CanNotAttack.CharacterCanNotAttack";
    public const string NotEnoughActionsPoints = "Error.CanNotAttack.NotEnoughActionsPoints";
    public const string TargetIsCovered = "Error.CanNotAttack.TargetIsCovered";
    public const string TargetIsTooFar = "Error.CanNotAttack.TargetIsTooFar";
    public const string ThreIsAWallBetweenCharacters = "Error.CanNotAttack.ThreIsAWallBetweenCharacters";
    public const string ObstacleAtLine = "Error.CanNotShoot.ObstacleAtLine";
    public const string WallAtLine = "Error.CanNotShoot.WallAtLine";
    public const string CellIsImpassable = "Error.CellIsImpassable";
    public const string CellIsNotEmpty = "Error.CellIsNotEmpty";
    public const string NotEnoughActionPoints = "Error.NotEnoughActionPoints";
    public const string NotEnoughMovePoints = "Error.NotEnoughMovePoints";
    public const string NotEnoughRunes = "Error.NotEnoughRunes";
    public const string NoRoomInParty = "Error.NoRoomInParty";
    public const string NeedAKey = "Error.NeedAKey";
    public const string ShouldBeOnlyOneAlive = "Error.ShouldBeOnlyOneAlive";

    public const string BadRequest = "Error.BadRequest";
    public const string Unauthorized = "Error.Unauthorized";
    public const string Forbidden = "Error.Forbidden";
    public const string WrongCode = "Error.WrongCode";
    public const string ChestNotReady = "Error.ChestNotReady";
    public const string MaxLevel = "Error.MaxLevel";
    public const string DungeonLocked = "Error.DungeonLocked";
    public const string OfferExpired = "Error.OfferExpired";
    public const string WrongReceipt = "Error.WrongReceipt";
    public const string PurchaseNotPaid = "Error.PurchaseNotPaid";
    public const string PaymentCancelled = "Error.PaymentCancelled";
    public const string PaymentFailed = "Error.PaymentFailed";
    public const string PaymentDeferred = "Error.PaymentDeferred";
    public const string ProductNotFound = "Error.ProductNotFound";
    public const string PurchaseInterrupted = "Error.PurchaseInterrupted";

    /// <summary>The server could not store a change, so it did not make it. The same request may be tried again.</summary>
    public const string NotSaved = "Error.NotSaved";

    /// <summary>What the server has stored of the player cannot be read. It is kept as it is, and nobody else is hurt by it.</summary>
    public const string DamagedSave = "Error.DamagedSave";

    /// <summary>
    /// The server does not know the sign-in, and its data folder keeps a database that was lost, which most likely knew it. The
    /// player starts anew unless the owner puts the lost one back.
    /// </summary>
    public const string SaveLost = "Error.SaveLost";

    /// <summary>A failure that has no key of its own.</summary>
    public const string General = "Error";

    public static string OnlyFor(string heroAlias) => $"Error.OnlyFor.{heroAlias}";
}
