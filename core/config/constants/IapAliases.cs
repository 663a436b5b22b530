namespace Velmoran.Core.Config.Constants;

/// <summary>The aliases of the offers sold for real money, which are also the store's product ids.</summary>
public static class IapAliases
{
    public const string Gold = "gold";
    public const string MuchGold = "much_gold";
    public const string VeryMuchGold = "very_much_gold";
    public const string BuyWizzard = "buy_wizzard";
    public const string BuyWarrior = "buy_warrior";
    public const string UpgradeHuntress = "upgrade_huntress";
    public const string Treasures1 = "buy_treasures_1";
    public const string Treasures2 = "buy_treasures_2";
    public const string Treasures3 = "buy_treasures_3";
    public const string UpgradeWizzard = "upgrade_wizzard";
    public const string BigUpgradeHuntress = "big_upgrade_huntress";
}
