namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The tile of a heap of coins, which a click buys at once.</summary>
public sealed class GoldOffer : Component, IClickHandler
{
    public GoldOfferConfig Offer = null!;

    /// <summary>Its place among the coin offers, which decides how large the heap is drawn.</summary>
    public int Index;

    public void OnClick() => MoneyPurchase.Start(World, Offer.Alias);

    public Sprite GetIcon()
    {
        var embeded = World.Require<AssetsStore>().Embeded;
        return Index switch
        {
            0 => embeded.CoinsSmall,
            1 => embeded.Coins,
            _ => embeded.CoinsBig,
        };
    }

    protected override void OnStart()
    {
        SceneObject.Child<LocalizationComponent>("Name").SetKey(Offer.Alias);
        SceneObject.Child<Label>("Button/CoinsCount").Text = World.Require<PurchaseService>().GetPrice(Offer.Alias, Offer.Price);
        SceneObject.Child<Label>("Count").Text = World.Require<LocalizationStore>().Number(Offer.Gold);
        SceneObject.Child<Image>("Icon").Sprite = GetIcon();
    }
}
