/*
 * Builds the portraits from the player store and slides the hero details over them. Tapping a
 * portrait fills the details at once, and for an owned hero adds the slower lists when the slide
 * ends. Messages drive the rest: deck, card and unlock news rebuild the portraits, while a choice
 * of hero is marked first and undone if the request fails. The IsSelected flag on the store's
 * records is shared with the details, so both redraw from it.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The menu's page of heroes: a portrait of each, the player's own first, and the details that slide in over them.</summary>
public sealed class CharactersScreen : UiComponent
{
    private const float ANIMATION_TIME = 0.25f;
    private const int HideAfterLeavingMilliseconds = 1000;
    private const int RestAfterUnlockMilliseconds = 500;

    public required SceneObject Characters;
    public required SceneObject CharactersListContainer;
    public required CharacterDetails CharacterDetails;

    private PlayerStore playerStore = null!;
    private ConfigStore configStore = null!;

    /// <summary>The alias of the hero whose details are in view.</summary>
    private string? displayedCharacterId;

    /// <summary>
    /// Read anew at each use, so it follows the current height. The details rest one page below,
    /// and the list leaves one page above.
    /// </summary>
    private Vector2 OnePageUp => new(0, RectTransform.Height);

    public void CreateCharacters()
    {
        foreach (var hero in playerStore.Characters)
        {
            var model = new AvatarModel(configStore.Card(hero.Alias), playerStore.DefineItemLevel(hero.Alias))
            {
                CharacterId = hero.Id,
                IsSelected = hero.IsSelected,
            };

            // Runs before the model goes to its portrait. Each weapon in the deck adds to the
            // hero's own attack: 10 with weapons of 3 and 4 gives 17.
            foreach (var card in hero.Cards(configStore.Data).Where(card => card.IsWeapon()))
                Arm(model, card.Weapon!, playerStore.DefineItemLevel(card.Alias));

            AddPortrait(model).Add<DraggableComponent>();
        }
    }

    public void CreateLockedCharacters()
    {
        foreach (var card in playerStore.FindLockedHeroes(configStore.Data))
        {
            var info = AddPortrait(new AvatarModel(card, level: 0)).Require<AvatarInfoComponent>();
            info.IsDisabled = info.IsLocked = true;
        }
    }

    /// <summary>Moves the locked portraits behind the others.</summary>
    public void SortRestCharacters()
    {
        foreach (var portrait in Characters.GetChildren().Where(child => child.Get<AvatarInfoComponent>() is { IsLocked: true }))
            portrait.SiblingIndex = int.MaxValue;
    }

    protected override void OnStart()
    {
        playerStore = World.Require<PlayerStore>();
        configStore = World.Require<ConfigStore>();
        CharacterDetails.RectTransform.AnchoredPosition = -OnePageUp;
        Rebuild();

        SceneObject.Subscribe<CharacterSelectNotification>(message => Select(message.CharacterId));
        SceneObject.Subscribe<CharacterDetailsHide>(HideDetails);
        SceneObject.Subscribe<AfterCabinetScreenShow>(
            () => SceneObject.Timeout(HideAfterLeavingMilliseconds, HideDetails),
            filter: message => message.ScreenIndex != ScreensComponent.CHARACTERS_SCREEN_INDEX);
        SceneObject.Subscribe<CharacterUnlocked>(OnUnlocked);
        SceneObject.Subscribe<DeckResponse>(Rebuild);
        SceneObject.Subscribe<ScrollsChanged>(Rebuild);
    }

    private static void Arm(AvatarModel model, WeaponConfig weapon, byte level)
    {
        model.MeleeAttack += (short)ConfigUtil.GetLevelValue(weapon.MeleeAttack, level);
        // A weapon without a range attack leaves the hero's own value as it was.
        if (weapon.RangeAttack > 0)
            model.RangeAttack += (short)ConfigUtil.GetLevelValue(weapon.RangeAttack, level);
    }

    private void Rebuild()
    {
        // Without this, each rebuild would add a second set of portraits. Owned heroes are then
        // created before locked ones, which puts them first.
        Characters.RemoveAllChildren();
        CreateCharacters();
        CreateLockedCharacters();
    }

    private SceneObject AddPortrait(AvatarModel model)
    {
        var portrait = World.Instantiate(World.Require<AssetsStore>().Embeded.BigAvatar, Characters);
        portrait.Name = model.Alias;
        portrait.Require<AvatarComponent>().Model = model;
        // Only the alias is kept, so ShowDetails looks up at the tap whether the hero is owned.
        portrait.Click(() => ShowDetails(model.Alias));
        return portrait;
    }

    private void ShowDetails(string alias)
    {
        displayedCharacterId = alias;
        CharactersListContainer.MovingUi(OnePageUp, Vector2.Zero, ANIMATION_TIME);

        var slide = CharacterDetails.SceneObject.MovingUi(Vector2.Zero, duration: ANIMATION_TIME);
        if (playerStore.Characters.FirstOrDefault(hero => hero.Alias == alias) is { } owned)
        {
            CharacterDetails.SetCharacter(owned);
            // Waits for the slide's end because the lists take longer to draw. DrawRest does
            // nothing if a locked preview has replaced the hero by then.
            slide.Then(CharacterDetails.DrawRest);
        }
        else
        {
            CharacterDetails.SetLockedCharacter(alias);
        }
    }

    private void HideDetails()
    {
        // Several messages lead here, and with no details in view the slide out must not play
        // again.
        if (displayedCharacterId is null)
            return;

        displayedCharacterId = null;
        CharactersListContainer.MovingUi(Vector2.Zero, duration: ANIMATION_TIME);
        CharacterDetails.SceneObject.MovingUi(-OnePageUp, Vector2.Zero, ANIMATION_TIME);
    }

    private void Select(string characterId)
    {
        // Clears the old mark as it sets the new one. Locked portraits have no CharacterId, so
        // they never match.
        foreach (var portrait in Characters.GetChildren())
            portrait.Require<AvatarInfoComponent>().SetSelected(portrait.Require<AvatarComponent>().Model?.CharacterId == characterId);

        World.Require<PlayerService>().SelectCharacter(characterId).Catch(() => Unselect(characterId));
    }

    /// <summary>Takes back a choice that the server did not accept. The hero before it has kept the mark meanwhile.</summary>
    private void Unselect(string characterId)
    {
        // The details set this flag when the button was tapped. It is taken back even if the
        // screen is gone, as the record belongs to the store, and before the redraws below, which
        // read it.
        playerStore.Characters.First(hero => hero.Id == characterId).IsSelected = false;
        if (IsDestroyed)
            return;

        Rebuild();
        CharacterDetails.RedrawAll();
        SceneObject.Toast(ErrorKeys.HeroNotSelected);
    }

    private void OnUnlocked(CharacterUnlocked message)
    {
        Rebuild();
        CharacterDetails.SetCharacter(message.Character);
        // Gives the hero and deck half a second before the lists are drawn.
        SceneObject.Timeout(RestAfterUnlockMilliseconds, CharacterDetails.DrawRest);
    }
}
