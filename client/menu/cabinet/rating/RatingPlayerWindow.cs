namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The hero and the deck of a rated player, to look at only. It lies over the rating, whose overlay serves both.</summary>
public sealed class RatingPlayerWindow : WindowBehaviour
{
    private const int HeroDelayMilliseconds = 100;

    public RatingDto Dto = null!;
    public required Label HeroName;
    public required SceneObject HeroScroll;
    public required ScrollsComponent ScrollsFirstLine;
    public required ScrollsComponent ScrollsSecondLine;

    protected override bool WithOverlay => false;

    private GameplayConfig Config => World.Require<ConfigStore>().Data;

    protected override void OnStart()
    {
        base.OnStart();
        HeroName.Text = Dto.ShownName(World);

        var deck = DeckRows.Arrange((Dto.Items ?? []).Select(FindModel).OfType<ScrollModel>(), Config);
        DeckRows.Show(deck, ScrollsFirstLine, ScrollsSecondLine);

        if (FindModel(Dto.Character) is { } hero)
            SceneObject.Timeout(HeroDelayMilliseconds, () => HeroScroll.Require<ScrollComponent>().Show(hero));
    }

    /// <summary>None for a card that this client's configuration lacks.</summary>
    private ScrollModel? FindModel(RatingItemDto? item) => item is not null && ConfigUtil.FindCard(item.Alias, Config) is { } card
        ? new ScrollModel(card, item.Level) { IsLevelVisible = true, IsScrollWindowDisabled = true, IsDisabledDisabled = true }
        : null;
}
