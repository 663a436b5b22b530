/*
 * Shows the selected party's treasures and the player's runes as icons, and turns a tap on one
 * into a request. Toggle flips isOpened and redraws only on opening. A tap replaces the icons with
 * the choices of possibleActions; a choice then closes the window and sends a TreasureAction.
 * OnStart has to run first, as it finds the store and creates the list that the other methods use.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>What the selected party carries, and the player's runes. A tap on one of them offers what can be done with it.</summary>
public sealed class InventoryWindow : Component, IOpenedToAct
{
    public required SceneObject TreasuresContainers;
    public required SceneObject RunesContainers;
    public required SceneObject PossibleActions;

    private ActorsStore actorsStore = null!;
    private PossibleActionsList possibleActions = null!;
    private bool isOpened;

    private CharacterModel? MainCharacter => actorsStore.Selected?.Actor.Characters.FindMain();

    public void Toggle()
    {
        isOpened = !isOpened;
        if (isOpened)
        {
            // The window can be closed with its choices still showing and their promise pending,
            // so these leftovers are removed before the icons return.
            possibleActions.Hide();
            ShowTreasures();
        }

        SceneObject.PopPanel(isOpened);
    }

    public void Close()
    {
        if (isOpened)
            Toggle();
    }

    protected override void OnStart()
    {
        actorsStore = World.Require<ActorsStore>();
        possibleActions = PossibleActions.Add<PossibleActionsList>();
        Transform.LocalScale = Vector3.Zero;
    }

    private void ShowTreasures()
    {
        // With no party selected this returns before Clear, so the panel opens with whatever it
        // last held.
        if (actorsStore.Selected is not { } selected)
            return;

        Clear();
        var treasures = World.Require<TreasuresStore>().Find(selected.Actor.Id);
        foreach (var treasure in treasures)
            CreateItem(TreasuresContainers, new TreasureModel(treasure), isUsable: true);
        // Fills up the places that are left: 2 treasures of at most 5 give three empty slots.
        // Without a main character the comparison with null is false, and no slot is drawn.
        for (var slot = treasures.Count; slot < MainCharacter?.MaxTreasures; slot++)
            World.Instantiate(World.Require<AssetsStore>().Embeded.TreasureEmptySlot, TreasuresContainers);

        var runes = World.Require<RunesStore>().Total;
        CreateRune(RuneType.Fire, runes.Fire);
        CreateRune(RuneType.Air, runes.Air);
        CreateRune(RuneType.Nature, runes.Nature);
    }

    private void Clear()
    {
        TreasuresContainers.RemoveAllChildren();
        RunesContainers.RemoveAllChildren();
    }

    /// <summary>
    /// A kind with a count of zero still gets its icon, but no ItemComponent, so a tap on it offers
    /// nothing.
    /// </summary>
    private void CreateRune(RuneType rune, byte count) =>
        CreateItem(RunesContainers, new TreasureModel(TreasureKinds.Rune, rune, count), isUsable: count > 0);

    private void CreateItem(SceneObject container, TreasureModel treasure, bool isUsable)
    {
        var icon = TreasureIconComponent.Create(container, treasure);
        icon.IsClickable = true;
        if (isUsable)
            icon.SceneObject.With<Button>().Add<ItemComponent>().Init(treasure, ShowPossibleActions);
    }

    private void ShowPossibleActions(TreasureModel treasure)
    {
        // The icons make room for the choices. If the popup is hidden without a choice, its
        // promise stays pending and OnAction does not run.
        Clear();
        possibleActions.Show(CreateActions(treasure)).Then(action => OnAction(treasure, action));
    }

    private PossibleAction[] CreateActions(TreasureModel treasure)
    {
        var localization = World.Require<LocalizationStore>();
        var drop = Choice(PossibleActionType.DropTreasure);
        var left = Choice(PossibleActionType.LeftHand, "TakeToLeftHand");
        // The guarded weapon case must stand before the plain one, which would otherwise take
        // every weapon. Kinds not named here, runes among them, can only be dropped.
        return treasure.Kind switch
        {
            TreasureKinds.Shield => [drop, left],
            TreasureKinds.Weapon when MainCharacter is { CanTakeSecondWeapon: true } =>
                [drop, left, Choice(PossibleActionType.RightHand, "TakeToRightHand")],
            TreasureKinds.Weapon => [drop, Choice(PossibleActionType.Take)],
            _ => [drop],
        };

        PossibleAction Choice(PossibleActionType type, string? key = null) =>
            new() { Type = type, LocalizationKey = key ?? localization.GetPossibleActionKey(type) };
    }

    /// <summary>
    /// Closes first, so that isOpened is already false when the request goes out. A heap of 300 is
    /// sent as 255.
    /// </summary>
    private void OnAction(TreasureModel treasure, PossibleAction action)
    {
        Close();

        // A request holds a byte, so a larger heap of gold is dropped in parts.
        SceneObject.Notify(new TreasureAction { Treasure = treasure, Action = action, Count = byte.CreateSaturating(treasure.Count) });
    }

    /// <summary>Makes the icon of a treasure report a tap.</summary>
    public sealed class ItemComponent : Component, IClickHandler
    {
        private TreasureModel treasure = null!;
        private Callback<TreasureModel>? onClick;

        public void Init(TreasureModel item, Callback<TreasureModel> onItemClick) => (treasure, onClick) = (item, onItemClick);

        public void OnClick() => onClick?.Invoke(treasure);
    }
}
