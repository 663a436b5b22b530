namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// One hero with their deck: for the selected hero the cards that can join it, for another of the player's the button that selects
/// them, and for the rest what it takes to unlock them.
/// </summary>
public sealed partial class CharacterDetails : UiComponent
{
    public required SceneObject HeroScroll;
    public required Label Description;
    public required ScrollView Page;
    public required SceneObject DeckPanel;
    public required ScrollsComponent SelectedScrollsFirst;
    public required ScrollsComponent SelectedScrollsSecond;

    /// <summary>Each list is shown and hidden through its parent, which also holds its heading.</summary>
    public required ScrollsComponent AvailableScrolls;
    public required ScrollsComponent LockedScrolls;

    public required SceneObject ReplaceHint;
    public required SceneObject SelectButton;
    public required UnlockPanelComponent UnlockPanel;
    public required SceneObject InDevelopment;

    private ConfigStore configStore = null!;
    private PlayerStore player = null!;
    private ApiService api = null!;

    /// <summary>The player store's own record, or for a preview one without an id.</summary>
    private CharacterDto? character;

    private CharacterDto Hero => character ?? throw new InvalidOperationException("No hero is shown.");

    private CardConfig HeroCard => configStore.Card(Hero.Alias);

    private UnlockCostConfig? UnlockCost => HeroCard.Character?.UnlockCost;

    private bool IsOwned => character is { Id: not null };

    private bool IsInDevelopment => !IsOwned && UnlockCost is null;

    /// <summary>Shows one of the player's heroes as far as the deck; <see cref="DrawRest"/> adds the lists, which take longer.</summary>
    public void SetCharacter(CharacterDto hero)
    {
        character = hero;
        Page.Offset = 0;
        RedrawCharacter();
    }

    public void SetLockedCharacter(string alias)
    {
        var gear = configStore.Card(alias).Character!;
        string?[] items = [gear.Weapon, gear.Shield, .. gear.Items ?? []];
        SetCharacter(new CharacterDto { Alias = alias, Items = [.. items.OfType<string>().Where(item => item.Length > 0)] });

        InDevelopment.IsActive = IsInDevelopment;
        UnlockPanel.SceneObject.IsActive = !IsInDevelopment;
        UnlockPanel.Redraw(UnlockCost);
    }

    public void RedrawCharacter()
    {
        TrimDeck();
        DrawHero();
        ResetDeck();
        ShowLists(false);
        SelectButton.IsActive = UnlockPanel.SceneObject.IsActive = InDevelopment.IsActive = false;
    }

    /// <summary>Does nothing for a preview, which may have taken the hero's place since this was called for.</summary>
    public void DrawRest()
    {
        if (IsDestroyed || !IsOwned)
            return;

        World.Log.Message($"character.IsSelected = {Hero.IsSelected}");
        SelectButton.IsActive = !Hero.IsSelected;
        ShowLists(Hero.IsSelected);
        if (!Hero.IsSelected)
            return;

        DrawAvailable();
        DrawLocked();
    }

    /// <summary>Draws whichever hero is shown again, from what the stores hold now.</summary>
    public void RedrawAll()
    {
        if (character is null)
            return;

        DrawHero();
        ResetDeck();
        DrawRest();
        UnlockPanel.Redraw(UnlockCost);
    }

    public void OnSelectCharacterClick()
    {
        SceneObject.Notify(new CharacterSelectNotification { CharacterId = Hero.Id });
        Hero.IsSelected = true;
        RedrawAll();
    }

    /// <summary>The heroes screen shows the new hero when the player store announces them.</summary>
    public void OnUnlockClick()
    {
        if (UnlockCost is not { } cost)
            return;

        if (player.Player.Coins < cost.Coins)
        {
            SceneObject.Toast(ErrorKeys.NotEnoughCoins);
        }
        else if (cost.Items?.Any(item => player.CountItem(item.ItemAlias) < item.Count) ?? false)
        {
            SceneObject.Toast(ErrorKeys.NotEnoughScrolls);
        }
        else
        {
            UnlockPanel.IsWaiting = true;
            api.UnlockCharacter(Hero.Alias).Finally(() => UnlockPanel.IsWaiting = false);
        }
    }

    public void OnHide() => SceneObject.Notify(new CharacterDetailsHide());

    protected override void OnStart()
    {
        configStore = World.Require<ConfigStore>();
        player = World.Require<PlayerStore>();
        api = World.Require<ApiService>();
        saver = new DeckSaver(api, OnDeckRestored);

        SceneObject.Subscribe<ScrollClickNotification>(message => OnScrollClick(message.Model));
        SceneObject.Subscribe<UseScrollNotification>(message => Offer(message.Scroll));
        SceneObject.Subscribe<ScrollsChanged>(RedrawAll);
    }

    private ScrollModel CreateModel(CardConfig card, bool showsLevel = true) => new(card, player.DefineItemLevel(card.Alias))
    {
        PlayerId = player.Player.Id,
        MaxLevel = configStore.Data.Common.MaxCardLevel,
        IsLevelVisible = showsLevel,
        IsLevelUpVisible = showsLevel,
    };

    private void DrawHero()
    {
        var model = CreateModel(HeroCard);
        HeroScroll.Require<ScrollComponent>().Show(model);
        SceneObject.Child<LocalizationComponent>("Title/Text").SetKey(model.Alias);
        Description.Text = World.Require<EffectsStore>().Describe(model);
    }

    private void ShowLists(bool areShown) =>
        AvailableScrolls.SceneObject.Parent!.IsActive = LockedScrolls.SceneObject.Parent!.IsActive = areShown;

    private void DrawAvailable() => DrawList(AvailableScrolls, isLocked: false);

    private void DrawLocked() => DrawList(LockedScrolls, isLocked: true);

    private void DrawList(ScrollsComponent list, bool isLocked)
    {
        var cards = configStore.Data.Cards
            .Where(card => card.CanBeFound() && !card.IsTest && !card.IsHero() && !Hero.Items.Contains(card.Alias))
            .Where(card => player.IsItemLocked(card.Alias) == isLocked)
            .ToList();

        list.Show(cards.Select(card => CreateModel(card, showsLevel: !isLocked)));
        list.SceneObject.Parent!.IsActive = cards.Count > 0;
    }
}
