namespace Velmoran.Core;

/// <summary><c>GOLD</c> is the game's coins; the others are real money.</summary>
public enum Currency
{
    GOLD = 0,
    RUB = 1,
    USD = 2,
    EUR = 3,
}

/// <summary>How far a purchase for real money has come.</summary>
public enum PurchaseStatus
{
    Created = 0,
    AwaitsForPayment = 1,
    AwaitsForConfirm = 2,
    Confirmed = 3,
    Complete = 4,
    Failed = 5,
    Canceled = 6,
}

/// <summary>What an account may do.</summary>
[Flags]
public enum RoleTypes
{
    User = 1,
    Admin = 2,
    Tester = 4,
    Service = 8,
}
