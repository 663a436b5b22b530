/*
 * Builds the choices, places its object above the pointer and lets a PossibleActionsList on that
 * same object show them. The overloads for characters and for action types both end in the one
 * that takes finished choices. The caller gets the list's promise, which stays pending if a fight
 * event hides the popup first.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The popup that opens at the pointer, for a tap on the board that could mean several things.</summary>
public sealed class PossibleActionsManager : Component
{
    private const int AVATAR_WIDTH = 120;

    /// <summary>How far above the tap the popup opens.</summary>
    public required int AbovePointer;

    private PossibleActionsList list = null!;

    /// <summary>One choice for each character.</summary>
    public IPromise<PossibleAction> Show(BoardCellPackage cell, IEnumerable<CharacterModel> characters, PossibleActionType type) =>
        Show(characters.Select(character => Choice(cell, type, character)));

    /// <summary>One choice for each kind of action.</summary>
    public IPromise<PossibleAction> Show(BoardCellPackage cell, PossibleActionType[] actions) =>
        Show(actions.Select(type => Choice(cell, type)));

    public IPromise<PossibleAction> Show(IEnumerable<PossibleAction> actions)
    {
        // The choices are counted here and walked again by the list, so a lazy sequence is run
        // just once.
        PossibleAction[] choices = [.. actions];
        Transform.Position = new Vector3(World.Pointer.Position.Add(0, AbovePointer), 0);

        var position = Transform.LocalPosition;
        // On a screen 1920 wide, three choices give a limit of (1920 - 480) / 2 = 720. A popup at
        // 800 from the middle is then put at 120, and one at -800 at -120.
        var limit = (Canvas.ScreenSize.X - (choices.Length + 1) * AVATAR_WIDTH) / 2;
        if (Math.Abs(position.X) >= limit)
            Transform.LocalPosition = position with { X = position.X > 0 ? AVATAR_WIDTH : -AVATAR_WIDTH };
        // Called after the edge rule, because PopupPlacement takes this position as the first
        // place to try.
        SceneObject.Get<PopupPlacement>()?.Open(Transform.Position);
        return list.Show(choices);
    }

    public void Hide() => list.Hide();

    protected override void OnStart()
    {
        // The list must exist before the subscriptions, which bind to its Hide method.
        list = SceneObject.Add<PossibleActionsList>();
        SceneObject.Subscribe<SelectedTarget>(list.Hide);
        SceneObject.Subscribe<FightNextPlayer>(list.Hide);
        SceneObject.Subscribe<FightMoveResult>(list.Hide);
        SceneObject.Subscribe<FightAttackResults>(list.Hide);
        SceneObject.Subscribe<FightCastResult>(list.Hide);
    }

    private PossibleAction Choice(BoardCellPackage cell, PossibleActionType type, CharacterModel? character = null) => new()
    {
        Cell = cell,
        Character = character,
        Type = type,
        LocalizationKey = World.Require<LocalizationStore>().GetPossibleActionKey(type),
    };
}
