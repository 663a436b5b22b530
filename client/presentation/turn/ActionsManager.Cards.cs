/*
 * Takes a tapped card from choice to request. OnScrollClick keeps the card in scroll, announces it
 * and takes the first branch that fits: some cards go to the server at once, others open a
 * selection in targetSelector whose result completes the request. WaitForCharacter and WaitForCell
 * narrow the selected target for their callers, and both go through WaitForTarget, which unselects
 * the card when the selection ends.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// Taps on cards: choosing one, aiming it and playing it.
public sealed partial class ActionsManager
{
    /// <summary>
    /// Used for a missing MaxRange when a character or an actor is aimed at; cells fall back on
    /// DefaultScrollMaxRange from the configuration instead.
    /// </summary>
    private const float UnlimitedRange = 255;

    /// <summary>The card that the player has chosen and not played yet.</summary>
    private ScrollUseNotification? scroll;

    private void OnScrollClick(ScrollUseNotification use)
    {
        // Has to be worked out before SendUnselectMessage clears scroll. A second tap on the
        // chosen card therefore puts it back and reopens the ordinary selection.
        var isTakenBack = use == scroll || use.IsDisabled;
        targetSelector.RejectPromise();
        SendUnselectMessage();
        if (isTakenBack || InTurn is not { } selected)
        {
            WaitForAction();
            return;
        }

        // An attack card opens no selection of its own: it stays in this field while WaitForAction
        // offers the usual choices, and OnActionChosen unselects it once the choice has been acted
        // on.
        scroll = use;
        var card = use.Model;
        SceneObject.Notify(new ScrollSelectNotification { Alias = card.Alias });
        if (card.IsAttack)
            WaitForAction();
        else if (card.IsActorNeeded)
            WaitForTargetActor(selected, card);
        else if (card.IsCharacterNeeded)
            WaitForTargetCharacter(selected, use);
        else if (card.IsJumpOrTeleport)
            WaitForMoveCell(selected, card);
        else if (card.IsSigletonCreature())
            WaitForCell(selected, card, cell => RequestCast(selected, card, request => request.TargetCell = cell));
        else if (card.IsZoneSpell)
            WaitForZoneSpell(selected, card);
        else
            SendCastRequest(selected, card, card.IsWeapon ? use.TargetHand : null);
    }

    private void WaitForTargetActor(SelectedModel selected, ScrollModel card) => WaitForCharacter(
        targetSelector.SelectActor(selected.Character.Cell, card.MaxRange ?? UnlimitedRange),
        target => RequestCast(selected, card, request => request.TargetId = target.Id));

    private void WaitForTargetCharacter(SelectedModel selected, ScrollUseNotification use)
    {
        var card = use.Model;
        if (card.GetTargetType() == TargetType.OwnCharacter)
        {
            // The card has asked for its target itself.
            RequestCast(selected, card, request => request.TargetId = use.TargetId);
            return;
        }

        WaitForCharacter(
            targetSelector.SelectCharacter(selected.Character.Cell, card.MaxRange ?? UnlimitedRange, card.GetTargetType()),
            target => RequestCast(selected, card, request =>
                (request.TargetId, request.TargetHand, request.TargetTreasureId) = (target.Id, use.TargetHand, use.TargetTreasureId)));
    }

    /// <summary>
    /// The card's move is a path of one cell, the chosen one, and its answer is a FightMoveResult
    /// rather than a FightCastResult.
    /// </summary>
    private void WaitForMoveCell(SelectedModel selected, ScrollModel card) => WaitForCell(selected, card, cell =>
        Request<FightMoveResult>(new FightMovePackage
        {
            ActorId = selected.Actor.Id,
            CharacterId = selected.Character.Id,
            ScrollAlias = card.Alias,
            Path = [cell],
        }));

    private void WaitForZoneSpell(SelectedModel selected, ScrollModel card) => WaitForTarget(
        targetSelector.SelectZone(selected.Actor.Cell, card),
        target => RequestCast(selected, card, request => request.TargetCell = new CellPackage { X = target.Cell.X, Y = target.Cell.Y }));

    private void WaitForCell(SelectedModel selected, ScrollModel card, Callback<BoardCellPackage> play) => WaitForTarget(
        targetSelector.SelectCell(selected.Actor.Cell, card.MaxRange ?? configStore.Data.Common.DefaultScrollMaxRange, ignoreWalls: true),
        target => play(target.Cell));

    private void WaitForCharacter(IPromise<SelectedTarget> selection, Callback<CharacterModel> play) => WaitForTarget(selection, target =>
    {
        // A target without a character sends nothing and reopens the ordinary selection.
        if (target.Character is { } character)
            play(character);
        else
            WaitForAction();
    });

    /// <summary>
    /// Finally runs after play and also when the selection is rejected, so an abandoned aim puts
    /// the card back as well.
    /// </summary>
    private void WaitForTarget(IPromise<SelectedTarget> selection, Callback<SelectedTarget> play) =>
        selection.Then(play).Finally(SendUnselectMessage);

    private void RequestCast(SelectedModel caster, ScrollModel card, Callback<FightCastPackage> aim)
    {
        var request = new FightCastPackage { ActorId = caster.Actor.Id, CharacterId = caster.Character.Id, ScrollAlias = card.Alias };
        aim(request);
        Request<FightCastResult>(request);
    }

    /// <summary>
    /// A card bound to a character is cast by that one, whoever is selected. No selection is open
    /// whose end would unselect the card, so that is done here.
    /// </summary>
    private void SendCastRequest(SelectedModel selected, ScrollModel card, TargetHand? targetHand)
    {
        Ask<FightCastResult>(new FightCastPackage
        {
            ActorId = selected.Actor.Id,
            CharacterId = card.CharacterId ?? selected.Character.Id,
            ScrollAlias = card.Alias,
            TargetHand = targetHand,
        });
        SendUnselectMessage();
    }

    private void SendUnselectMessage()
    {
        if (scroll is not { Model.Alias: var alias })
            return;

        // Cleared before the notification, so that a subscriber who leads back here finds nothing
        // left to unselect.
        scroll = null;
        SceneObject.Notify(new ScrollUnselectNotification { Alias = alias });
    }
}
