using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

// A "Tap" is one touch and returns at once. The actions are made of such touches, and return when the input is back.
public sealed partial class FightDriver
{
    /// <summary>Places in a cell, nearest to its middle first, since whoever stands in front may hide that.</summary>
    private static readonly Vector3[] CellAims =
    [
        .. from x in new[] { 0, -1.5f, 1.5f, -3, 3 }
           from z in new[] { 0, -1.5f, 1.5f, -3, 3 }
           orderby x * x + z * z
           select new Vector3(x, 0, z),
    ];

    private static readonly Vector3[] ActorAims = [new(0, 3, 0), new(0, 4.5f, 0), new(0, 1.5f, 0), new(0, 5.3f, 0)];

    /// <summary>The cells that carry a marker, each once, by column and row.</summary>
    public IEnumerable<Spot> Marked =>
        game.World.FindAll<AvailableCell>().Where(marker => !marker.SceneObject.IsDoomed).Select(marker => Spot.Of(marker.CurrentCell))
            .Distinct().OrderBy(spot => (spot.X, spot.Y));

    /// <summary>Taps the marker of a cell, or else the building, treasure or actor in it.</summary>
    public void TapCell(Spot spot)
    {
        var middle = spot.ToVector();
        game.TapWhere(() => CellAims.Concat(ActorAims).Select(aim => middle + aim), taker => CellOf(taker) == spot, $"the cell {spot}");
    }

    public void TapActor(string actorId)
    {
        var actor = game.Get<ActorsManager>().Find(actorId) ?? throw game.Failure($"The actor \"{actorId}\" has no view.");
        game.TapWhere(
            () => ActorAims.Select(aim => actor.Transform.Position + aim).Concat(CellAims.Select(aim => actor.Model.Cell.ToVector() + aim)),
            taker => taker == actor.SceneObject
                || (taker.Get<AvailableCell>() is { } marker && marker.CurrentCell.IsTheSame(actor.Model.Cell)),
            $"the actor \"{actorId}\"");
    }

    /// <summary>Taps an enemy's actor, and then the character in the popup if one opens.</summary>
    public void TapCharacter(string characterId)
    {
        TapActor(Actors.FindByCharacterId(characterId)?.Id ?? throw game.Failure($"The client knows no \"{characterId}\"."));
        if (game.World.Find<PossibleActionComponent>() is not null)
            TapChoice(choice => choice.Character?.Id == characterId);
    }

    public void TapCard(string alias) => game.Tap($"Hand/{alias}");

    public void TapChoice(Func<PossibleAction, bool> where) => game.Tap<PossibleActionComponent>(button => where(button.Decision));

    /// <summary>Taps the portrait of a member of the party, unless it is selected already.</summary>
    public void Select(string characterId)
    {
        if (Actors.Selected?.Character.Id != characterId)
            game.Tap<AvatarComponent>(portrait => portrait.Model?.CharacterId == characterId);
    }

    /// <summary>Walks to a cell, or up to the door on it.</summary>
    public void Walk(Spot spot)
    {
        TapCell(spot);
        UntilInput();
    }

    public void Attack(string targetId, string? card = null)
    {
        if (card is not null)
            TapCard(card);
        TapCharacter(targetId);
        UntilInput();
    }

    /// <summary>Plays a card of the selected character: by itself, on a character of either side, or at a cell.</summary>
    public void Cast(string card, string? targetId = null, Spot? cell = null)
    {
        TapCard(card);
        if (cell is { } spot)
            TapCell(spot);
        else if (Party.Find(targetId) is not null)
            TapChoice(choice => choice.TargetId == targetId);
        else if (targetId is not null)
            TapCharacter(targetId);
        UntilInput();
    }

    /// <summary>Opens the inventory, taps a treasure or a rune, and picks whichever of the actions it offers.</summary>
    public void UseTreasure(Func<TreasureModel, bool> where, params PossibleActionType[] actions)
    {
        game.Tap("InventoryButton");
        game.Tap<TreasureIconComponent>(icon =>
            icon.SceneObject.GetInParents<InventoryWindow>() is not null && icon.Treasure is { } treasure && where(treasure));
        TapChoice(choice => actions.Contains(choice.Type));
        UntilInput();
    }

    public void Skip()
    {
        game.Tap("SkipButton");
        UntilInput();
    }

    private static Spot? CellOf(SceneObject taker) =>
        (taker.Get<AvailableCell>()?.CurrentCell
            ?? taker.Get<TreasureComponent>()?.Treasure.Cell
            ?? taker.Get<ActorComponent>()?.Model.Cell
            ?? taker.Get<BuildingComponent>()?.Cell) is { } cell
            ? Spot.Of(cell)
            : null;
}
