namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The hero and the deck of a rated player, to look at only. It lies over the rating, whose overlay serves both.</summary>
public sealed class RatingPlayerWindow : WindowBehaviour
{
    private const int FirstLineCount = 4;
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

        var deck = (Dto.Items ?? []).Select(FindModel).OfType<ScrollModel>()
            .OrderBy(card => card.SortOrder)
            .Take(Config.Common.DeckSize)
            .ToArray();
        ScrollsFirstLine.Show(deck.Take(FirstLineCount));
        ScrollsSecondLine.Show(deck.Skip(FirstLineCount));

        if (FindModel(Dto.Character) is { } hero)
            SceneObject.Timeout(HeroDelayMilliseconds, () => ShowHero(hero));
    }

    /// <summary>None for a card that this client's configuration lacks.</summary>
    private ScrollModel? FindModel(RatingItemDto? item) => item is not null && ConfigUtil.FindCard(item.Alias, Config) is { } card
        ? new ScrollModel(card, item.Level) { IsLevelVisible = true, IsScrollWindowDisabled = true, IsDisabledDisabled = true }
        : null;

    private void ShowHero(ScrollModel hero)
    {
        HeroScroll.Require<ScrollComponent>().Model = hero;
        HeroScroll.GetInTree<ScrollInfoComponent>()!.Redraw();
        HeroScroll.Require<CabinetScrollComponent>().Redraw();
    }
}
