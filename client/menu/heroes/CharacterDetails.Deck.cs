namespace Velmoran.Client.Assets.Scripts.Components;

public sealed partial class CharacterDetails
{

    private DeckSaver saver = null!;

    /// <summary>The card that waits for the player to tap the one it replaces.</summary>
    private ScrollModel? scrollToUse;

    /// <summary>The cards of the deck in the order they are shown, without those that are unknown or do not fit.</summary>
    private List<ScrollModel> DeckModels() =>
        DeckRows.Arrange(Hero.Cards(configStore.Data).Select(card => CreateModel(card)), configStore.Data);

    private void TrimDeck()
    {
        var kept = DeckModels();
        if (IsOwned && kept.Count != Hero.Items.Count)
            saver.Save(Hero, kept.ConvertAll(model => model.Alias));
    }

    /// <summary>Draws the deck at rest. A card that was waiting is dropped, since only the drawn deck says what it may replace.</summary>
    private void ResetDeck()
    {
        scrollToUse = null;
        DrawDeck(mayBeReplaced: null);
    }

    private void DrawDeck(Predicate<CardConfig>? mayBeReplaced)
    {
        var models = IsInDevelopment ? [] : DeckModels();
        foreach (var model in models)
        {
            model.CharacterId = Hero.Id;
            model.IsBeatnik = mayBeReplaced?.Invoke(model.Config) == true;
            model.IsUnavailable = mayBeReplaced?.Invoke(model.Config) == false;
        }

        DeckPanel.IsActive = !IsInDevelopment;
        ReplaceHint.IsActive = mayBeReplaced is not null;
        DeckRows.Show(models, SelectedScrollsFirst, SelectedScrollsSecond);
    }

    private void OnScrollClick(ScrollModel model)
    {
        if (scrollToUse is not { } pending)
        {
            var canSelect = !model.IsHero && IsOwned && Hero.Alias == player.GetSelectedCharacter();
            World.Instantiate(World.Require<AssetsStore>().Embeded.ScrollWindow).Require<ScrollWindow>().SetData(model, canSelect);
        }
        else if (!Hero.Items.Contains(model.Alias))
        {
            EndOffer();
        }
        else if (!model.IsDisabled)
        {
            Use(pending, replaced: model);
        }
    }

    private void Offer(ScrollModel scroll)
    {
        if (DeckSlots.FindReplaceable(scroll.Config, Hero, configStore.Data) is not { } mayBeReplaced)
        {
            Use(scroll, replaced: null);
            return;
        }

        scrollToUse = scroll;
        AvailableScrolls.Show([CreateModel(scroll.Config)]);
        DrawDeck(mayBeReplaced);
        Page.Offset = 0;
    }

    private void Use(ScrollModel scroll, ScrollModel? replaced)
    {
        saver.Save(Hero, [.. Hero.Items.Where(alias => alias != replaced?.Alias), scroll.Alias]);
        EndOffer();
    }

    private void EndOffer()
    {
        ResetDeck();
        DrawAvailable();
    }

    private void OnDeckRestored()
    {
        if (IsDestroyed)
            return;

        SceneObject.Notify(new ScrollsChanged());
        SceneObject.Toast(ErrorKeys.DeckNotSaved);
    }
}
