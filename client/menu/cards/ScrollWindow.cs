namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One card, large and explained, with the buttons that put it into the deck and raise its level.</summary>
public sealed class ScrollWindow : WindowBehaviour
{
    /// <summary>How far the card is from its next level, or, once it has the copies, the bar that says it is ready.</summary>
    public required SceneObject ProgressBar;
    public required ScrollProgressLabelComponent ProgressLabel;
    public required SceneObject ReadyBar;
    public required ScrollProgressLabelComponent ReadyLabel;

    public required ScrollCostProgress CoinsProgress;

    /// <summary>The way to the next level, and what is shown instead when there is none.</summary>
    public required SceneObject NextLevel;
    public required SceneObject MaxLevel;

    private ScrollModel model = null!;
    private bool canSelect;
    private LocalizationStore localization = null!;
    private PlayerStore player = null!;
    private ConfigStore configStore = null!;
    private ApiService apiService = null!;

    private ItemLevelUpCostConfig? LevelUpCost => configStore.FindLevelUpCost(model.Level);

    private bool HasEnoughCopies => player.CountItem(model.Alias) >= LevelUpCost?.Count;

    /// <param name="scroll">The card.</param>
    /// <param name="isSelectable">Whether it may be put into the selected hero's deck from here.</param>
    public void SetData(ScrollModel scroll, bool isSelectable) => (model, canSelect) = (scroll, isSelectable);

    public void SelectClick()
    {
        if (IsHiding)
            return;

        if (model.Config.OnlyForHero is { Length: > 0 } hero && hero != player.GetSelectedCharacter())
        {
            SceneObject.Toast(ErrorKeys.OnlyFor(hero));
            return;
        }

        Hide();
        SceneObject.Notify(new UseScrollNotification { Scroll = model });
    }

    public void LevelUpClick()
    {
        if (LevelUpCost is not { } cost)
            return;

        if (cost.Coins > player.Player.Coins)
        {
            SceneObject.Toast(ErrorKeys.NotEnoughCoins);
        }
        else if (!HasEnoughCopies)
        {
            SceneObject.Toast(ErrorKeys.NotEnoughItems);
        }
        else
        {
            SceneObject.Child("LevelUpProgress").IsActive = true;
            SceneObject.Child("LevelUpScrollButton").IsActive = false;
            apiService.LevelUpItem(model.Alias).Then(OnLevelledUp, Refresh);
        }
    }

    /// <summary>For testers.</summary>
    public void UnlockClick() => apiService.TesterUnlockItem(model.Alias).Then(Refresh);

    protected override void OnStart()
    {
        base.OnStart();
        localization = World.Require<LocalizationStore>();
        player = World.Require<PlayerStore>();
        configStore = World.Require<ConfigStore>();
        apiService = World.Require<ApiService>();
        Redraw();
    }

    private void OnLevelledUp()
    {
        if (IsDestroyed)
            return;

        Refresh();
        SceneObject.Toast("ItemLevelUpSuccess");
        World.Require<AudioManager>().Play(World.Require<AssetsStore>().Gui.LevelUp);
    }

    /// <summary>Shows the card as the player holds it now. The window may have been closed while the server was answering.</summary>
    private void Refresh()
    {
        if (IsDestroyed)
            return;

        model = new ScrollModel(model.Config, player.DefineItemLevel(model.Alias))
        {
            PlayerId = player.Player.Id,
            CharacterId = model.CharacterId,
        };
        Redraw();
    }

    private void Redraw()
    {
        var isLocked = player.IsItemLocked(model.Alias);
        DrawCard();
        DrawFacts();
        DrawLevelUp(isLocked);
        DrawButtons(isLocked);
        foreach (var part in SceneObject.GetAllInTree<OnlyLockedScroll>())
            part.SceneObject.IsActive = isLocked;
    }

    private void DrawCard()
    {
        SceneObject.Child<LabelComponent>("Title").SetText(localization.Translate(model.Alias));
        SceneObject.Child<Label>("description").Text = World.Require<EffectsStore>().Describe(model);
        SceneObject.Child<Label>("level").Text = localization.Format("LevelNum", model.Level + 1);
        SceneObject.Child<ScrollComponent>("Card").Show(model);
    }

    private void DrawFacts()
    {
        var card = model.Config;
        SceneObject.Child("cooldown").IsActive = card.Cooldown > 0;
        SceneObject.Child<Label>("cooldownValue").Text = localization.Counted("Plural.CooldownValue", card.Cooldown);

        var book = SceneObject.Child("book");
        book.IsActive = !string.IsNullOrEmpty(card.Book);
        if (book.IsActive)
            book.Require<TreasureIconComponent>().Treasure = new TreasureModel(TreasureKinds.Book, card.Book);

        var hero = SceneObject.Child("hero");
        var heroCard = ConfigUtil.FindCard(card.OnlyForHero, configStore.Data);
        hero.IsActive = heroCard is not null;
        if (heroCard is null)
            return;

        hero.Require<AvatarIconComponent>().Redraw(new AvatarModel(heroCard, level: 0));
        hero.Child<LocalizationComponent>("name").SetKey(heroCard.Alias);
    }

    private void DrawLevelUp(bool isLocked)
    {
        var cost = LevelUpCost;
        NextLevel.IsActive = !isLocked && cost is not null;
        MaxLevel.IsActive = !isLocked && cost is null;
        if (cost is null)
            return;

        // As on the card's own tile, where the same bar invites the level-up.
        ProgressBar.IsActive = !HasEnoughCopies;
        ReadyBar.IsActive = HasEnoughCopies;
        ProgressLabel.ShowProgress(model);
        ReadyLabel.ShowProgress(model);
        CoinsProgress.Show(player.Player.Coins, cost.Coins);
        CoinsProgress.SceneObject.IsActive = player.Player.Coins < cost.Coins;
        SceneObject.Child<Label>("LevelUpScrollButton/Coins").Text = World.Require<LocalizationStore>().Number(cost.Coins);
    }

    private void DrawButtons(bool isLocked)
    {
        var isUsable = canSelect && !isLocked;
        var canJoinDeck = isUsable && !model.IsSelected;
        SceneObject.Child("SelectScrollButton").IsActive = canJoinDeck;
        SceneObject.Child("OkButton").IsActive = !canJoinDeck;

        // A card with enough copies invites a level-up on any hero's page, so its window must sell one.
        var isOwnHero = player.Characters.Any(hero => hero.Alias == model.Alias);
        SceneObject.Child("LevelUpScrollButton").IsActive = LevelUpCost is not null && (isUsable || isOwnHero || HasEnoughCopies);
        SceneObject.Child("LevelUpProgress").IsActive = false;
    }
}

/// <summary>Marks a part of the card window that is only for cards that the player has not found.</summary>
public sealed class OnlyLockedScroll : Component;
