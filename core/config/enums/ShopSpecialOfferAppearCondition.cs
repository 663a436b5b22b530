namespace Velmoran.Core.Config.Entities;

/// <summary>What makes a special offer appear.</summary>
public enum ShopSpecialOfferAppearCondition
{
    AfterFailDungeon = 1,
    AfterSpecialOfferFinished = 2,
    Gameplays = 3,
}
