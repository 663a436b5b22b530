namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>
/// The one rule for the controls of the fight's screen at the turn's edge. Outside the player's turn (<see cref="ActionsManager.IsOwnTurn"/>:
/// from the tap on the dial, or the server's word that someone else is next, until the player's next turn is shown) a control may
/// only look, as the camera's button does. Nothing that acts answers a tap then: no request, no choice of a hero or a card, no panel
/// or menu to act from. Whatever was opened to act closes as the turn passes, so that nothing offers an action that the server would
/// refuse. A control acts unless it is marked <see cref="OnlyLooks"/>, so that one added later cannot act out of turn by default.
/// </summary>
public sealed class TurnGate : Component, IClickGate
{
    private ActionsManager? actions;
    private bool wasOwnTurn;

    private bool IsOwnTurn => (actions ??= World.Require<ActionsManager>()).IsOwnTurn;

    public bool Lets(SceneObject control) => IsOwnTurn || control.GetInParents<OnlyLooks>() is not null;

    protected override void OnUpdate()
    {
        if (wasOwnTurn && !IsOwnTurn)
        {
            foreach (var panel in SceneObject.GetAllInTree<IOpenedToAct>())
                panel.Close();
        }

        wasOwnTurn = IsOwnTurn;
    }
}

/// <summary>Marks a control that changes only what the player sees, so that it answers in any turn.</summary>
public sealed class OnlyLooks : Component;

/// <summary>A panel, menu or popup from which the player acts: it closes when the player's turn is over.</summary>
public interface IOpenedToAct
{
    void Close();
}
