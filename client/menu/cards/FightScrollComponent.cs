/*
 * Keeps a fight card's veil, highlight and cooldown in step with the fight by listening to
 * notifications, and answers a tap with ScrollUseNotification. Some cards first ask a question
 * through PossibleActionsList, a hand or one of the party, and send the request only after the
 * choice. Playing the card changes nothing here directly: the highlight and the cooldown wait for
 * the notifications that report them.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A card in the hand: shows whether it can be played now, and turns a tap into the request to play it.</summary>
public sealed class FightScrollComponent : Component, IClickHandler
{
    public required SceneObject PossibleActionsContainer;

    private ActorsStore actorsStore = null!;
    private ScrollModel model = null!;
    private PossibleActionsList possibleActions = null!;
    private SceneObject disabled = null!;
    private SceneObject selected = null!;
    private SceneObject cooldown = null!;

    public void OnClick()
    {
        // The veil doubles as the state: what UpdateAvailability last wrote there decides whether
        // a tap counts.
        if (disabled.IsActive)
            return;

        // The first match wins, so a weapon for a character who can take a second one asks for the
        // hand and does not reach the target check.
        if (model.IsWeapon && actorsStore.Selected?.Character is { CanTakeSecondWeapon: true } character)
            OfferHands(character);
        else if (ConfigUtil.HasTargetType(model.Config, [TargetType.OwnCharacter]))
            OfferOwnCharacters();
        else
            Use();
    }

    protected override void OnStart()
    {
        actorsStore = World.Require<ActorsStore>();
        // The model is read once, so ScrollComponent must have it before this starts, as
        // ScrollsComponent.Show arranges.
        model = SceneObject.Require<ScrollComponent>().Model!;
        possibleActions = PossibleActionsContainer.Add<PossibleActionsList>();
        (disabled, selected, cooldown) = (SceneObject.Child("disabled"), SceneObject.Child("selected"), SceneObject.Child("cooldown"));

        selected.IsActive = false;
        cooldown.Transform.LocalScale = Vector3.Zero;
        AnimateCooldown();
        UpdateAvailability();

        SceneObject.Subscribe<ScrollSelectNotification>(() => selected.IsActive = true, card => card.Alias == model.Alias);
        SceneObject.Subscribe<ScrollUnselectNotification>(() => selected.IsActive = false, card => card.Alias == model.Alias);
        // The alias alone would also match the same card held by another character.
        SceneObject.Subscribe<ScrollCooldownChanged>(
            OnCooldownChanged, card => card.Alias == model.Alias && card.CharacterId == model.CharacterId);
        FollowAvailability();

        // Whoever does something else has answered the card's question too.
        SceneObject.Subscribe<ScrollUseNotification>(possibleActions.Hide);
        SceneObject.Subscribe<SelectedTarget>(possibleActions.Hide);
    }

    /// <summary>
    /// Runes, moves, weapons and finished actions can each change the answer of IsAvailable, so
    /// each of them triggers a new check.
    /// </summary>
    private void FollowAvailability()
    {
        SceneObject.Subscribe<PlayerRunesChanged>(UpdateAvailability, runes => runes.PlayerId == model.PlayerId);
        SceneObject.Subscribe<CharacterMoveFinishedNotification>(UpdateAvailability);
        SceneObject.Subscribe<UpdateCharacterWeapon>(UpdateAvailability);
        SceneObject.Subscribe<ActionFinishedNotification>(UpdateAvailability);
    }

    /// <summary>
    /// A disabled model stays veiled even when IsAvailable would let it be cast for free.
    /// </summary>
    private void UpdateAvailability() => disabled.IsActive = model.IsDisabled || !IsAvailable();

    private bool IsAvailable()
    {
        // A free cast skips the checks of runes, weapon and companions below.
        if (actorsStore.CanCastForFree())
            return true;
        if (!ScrollsUtil.ContainsRunes(World.Require<FightPlayersStore>().Player?.Runes?.Active, model.Runes))
            return false;

        var holder = actorsStore.FindCharacter(model.CharacterId);
        // An effect that takes its value from the target weapon needs a weapon in the holder's
        // left hand; with no holder found the card is unavailable.
        if (model.Effects.Exists(effect => effect.ValueSource == EffectValueSource.TargetWeapon))
            return holder is { LeftHand.IsWeapon: true };

        // A creature is refused only while a companion with its alias is in the holder's party,
        // unless IsSigletonCreature holds. With no holder found, nothing is refused here.
        return !model.IsCreature
            || model.IsSigletonCreature()
            || holder?.Actor.Characters.List.Exists(companion => companion.Alias == model.Alias) != true;
    }

    private void OnCooldownChanged(ScrollCooldownChanged change)
    {
        model.Cooldown = change.Cooldown;
        UpdateAvailability();
        AnimateCooldown();
    }

    /// <summary>
    /// Shrinks the counter first, so that the number changes while it cannot be seen. The cooldown
    /// is read after shrinking: going from 2 to 1 brings the counter back with the new numeral,
    /// going from 1 to 0 leaves it hidden.
    /// </summary>
    private void AnimateCooldown() => cooldown.Scaling(Vector3.Zero).Then(() =>
    {
        if (IsDestroyed || model.Cooldown == 0)
            return;

        cooldown.GetInTree<Label>()?.Text = World.Require<LocalizationStore>().GetRomeNumber(model.Cooldown);
        cooldown.Scaling(Vector3.One);
    });

    /// <summary>
    /// Each choice carries the icon of what that hand holds now, so the player sees what is at
    /// stake.
    /// </summary>
    private void OfferHands(CharacterModel character) => possibleActions
        .Show(
        [
            new() { Type = PossibleActionType.LeftHand, LocalizationKey = "TakeToLeftHand", IconByAlias = character.LeftHand.Alias },
            new() { Type = PossibleActionType.RightHand, LocalizationKey = "TakeToRightHand", IconByAlias = character.Weapon.Alias },
        ])
        .Then(choice => Use(choice.Type == PossibleActionType.LeftHand ? TargetHand.Left : TargetHand.Right));

    private void OfferOwnCharacters()
    {
        // With nobody selected or an empty party there is nothing to choose from, and no request
        // is sent.
        if (actorsStore.Selected?.Actor.Characters.List is not [_, ..] party)
            return;

        var gui = World.Require<AssetsStore>().Gui;
        var choices = party.Select(character => new PossibleAction
        {
            Type = PossibleActionType.Select,
            LocalizationKey = character.Alias,
            TargetId = character.Id,
            IconSprite = gui.GetCharacterImage(character.Alias),
        });
        possibleActions.Show(choices).Then(choice => Use(targetId: choice.TargetId));
    }

    /// <summary>
    /// IsDisabled tells whether the card was already selected: a tap on an unselected card sends
    /// false, a tap on a highlighted one sends true.
    /// </summary>
    private void Use(TargetHand? hand = null, string? targetId = null) => SceneObject.Notify(
        new ScrollUseNotification { Model = model, IsDisabled = selected.IsActive, TargetHand = hand, TargetId = targetId });
}
