/*
 * Mirrors the treasures on the floor as scene objects, driven by the messages subscribed to in
 * OnStart. Room, move, rotate and attack messages bring a full list to Rebuild, which drops the
 * drawn floor and draws it anew, while loot, pick-up and not-picked notices touch single treasures
 * found by id. Show and Remove keep the Treasures list and the scene in step, so a treasure should
 * enter or leave the floor through them. TreasureUnderFoot reads the same list to name what lies
 * on a cell.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The treasures that lie on the board: redrawn from the local player's results, and flown in as they are dropped.</summary>
public sealed class TreasuresManager : Component
{
    private const float FlightSeconds = 0.5f;
    private const float HeapRadius = 0.75f;

    /// <summary>
    /// The holders that loot flies or hops in. Remove destroys a treasure but not its holder, so
    /// holders gather here until the next Rebuild destroys them.
    /// </summary>
    private readonly List<SceneObject> containers = [];

    private AssetsStore assets = null!;
    private PlayerStore playerStore = null!;

    /// <summary>In the order of their making.</summary>
    public List<TreasureComponent> Treasures { get; } = [];

    protected override void OnStart()
    {
        assets = World.Require<AssetsStore>();
        playerStore = World.Require<PlayerStore>();
        // A room without a list is given an empty one, which clears the floor; a null would leave
        // the former room's treasures drawn.
        SceneObject.Subscribe<NextRoom>(room => Rebuild(room.Package.VisibleTreasures ?? []));
        SceneObject.Subscribe<FightMoveResult>(OnMove, filter: IsLocal);
        SceneObject.Subscribe<FightRotateResult>(turn => Rebuild(turn.VisibleTreasures), filter: turn => IsLocal(turn) && !turn.HasError());
        SceneObject.Subscribe<EnvironmentActionResult>(action => OnMove(action.Move), filter: IsLocal);
        SceneObject.Subscribe<FightAttackResults>(OnAttack);
        SceneObject.Subscribe<Loot>(OnLoot);
        SceneObject.Subscribe<PickUpTreasures>(OnPickUp);
        SceneObject.Subscribe<TreasuresNotPicked>(OnTreasuresNotPicked);
    }

    private bool IsLocal(AbstractActionResultPackage result) => result.PlayerId == playerStore.Player.Id;

    private void OnMove(FightMoveResult? move)
    {
        if (move is not null && !move.HasError())
            Rebuild(move.VisibleTreasures);
    }

    /// <summary>
    /// For the local player's own attack the list comes with the move, if there was one. For
    /// another player's attack it comes with the response, and only when the responding character
    /// belongs to the local player; otherwise the floor stays as drawn.
    /// </summary>
    private void OnAttack(FightAttackResults attack)
    {
        if (IsLocal(attack))
            OnMove(attack.Move);
        else if (attack.Response is { } answer && IsOwn(answer.CharacterId))
            Rebuild(answer.VisibleTreasures);

        bool IsOwn(string characterId) => World.Require<ActorsStore>().FindCharacter(characterId)?.PlayerId == playerStore.Player.Id;
    }

    /// <summary>No list means that nothing has changed.</summary>
    private void Rebuild(TreasurePackage[]? treasures)
    {
        if (treasures is null)
            return;
        // Remove takes entries out of Treasures, so the loop walks a copy.
        foreach (var shown in Treasures.ToArray())
            Remove(shown);
        containers.ForEach(container => container.Destroy());
        containers.Clear();

        foreach (var treasure in treasures)
            Show(treasure, treasure.Cell!.ToVector(), parent: null);

        // Alike treasures that landed on one cell were drawn as one heap, and stay one however the floor is redrawn.
        foreach (var cell in treasures.Select(treasure => treasure.Cell!).DistinctBy(cell => (cell.X, cell.Y)))
            JoinTreasuresAtCell(cell);
    }

    private void OnLoot(Loot loot)
    {
        // The flight starts from the cell of the actor that dropped the loot, or from the loot's
        // own cell when no actor or no cell of it is given.
        var origin = (loot.FromActor?.Cell ?? loot.Cell).ToVector();
        var dropped = loot.Treasures.Where(treasure => treasure.IsOnBoard());
        foreach (var heap in dropped.GroupBy(treasure => (treasure.Cell ?? loot.Cell).ToVector()))
        {
            var count = heap.Count();
            foreach (var (index, treasure) in heap.Index())
            {
                // A result that arrived before this one was shown may have put it on the floor already.
                Remove(Find(treasure));
                var container = CreateContainer(origin);
                // A lone treasure lands in the middle; several are spread on a circle, with angles
                // balanced around zero. Three give 120 * (index - 1), so -120, 0 and 120 degrees,
                // and two give -90 and 90.
                var place = count == 1 ? Vector3.Zero : (Vector3.UnitX * HeapRadius).RotateByXZ(360 / count * (index - (count - 1) / 2f));
                Show(treasure, place, container.Child("loot"));
                // Joining waits for the landing, so alike treasures are seen flying apart before
                // they become one. Each has its own container, so this runs once for each that
                // lands.
                container.Moving(heap.Key, duration: FlightSeconds).Then(() => JoinTreasuresAtCell(treasure.Cell ?? loot.Cell));
            }
        }
    }

    /// <summary>
    /// Adds up alike treasures on one cell into the one made first. With counts of 5, 3 and 2, the
    /// first finds itself and is skipped, the second raises it to 8 and is removed, and the third
    /// raises it to 10.
    /// </summary>
    private void JoinTreasuresAtCell(BoardCellPackage cell)
    {
        // FindAll returns a list of its own, so removing from Treasures inside the loop does not
        // disturb the walk.
        var here = Treasures.FindAll(shown => cell.IsTheSame(shown.Treasure.Cell));
        foreach (var shown in here)
        {
            if (here.Find(other => other.Treasure.StacksWith(shown.Treasure)) is not { } pile || pile == shown)
                continue;
            pile.Treasure = pile.Treasure.WithCount(pile.Treasure.Count + shown.Treasure.Count);
            Remove(shown);
        }
    }

    private void OnPickUp(PickUpTreasures notice)
    {
        foreach (var treasure in notice.Treasures.Select(picked => picked.Treasure).OfType<TreasurePackage>())
        {
            World.Require<AudioManager>().Play(treasure.Kind switch
            {
                TreasureKinds.Gold => assets.General.PickupGold,
                TreasureKinds.Rune => assets.General.PickupRune,
                _ => assets.General.PickupItem,
            });
            // The sound is played even when the treasure is not drawn, for instance after it was
            // joined into another heap; Remove then gets null and does nothing.
            Remove(Find(treasure));
        }
    }

    // A new container makes it hop.
    private void OnTreasuresNotPicked(TreasuresNotPicked notice)
    {
        foreach (var shown in notice.Treasures.Select(Find).OfType<TreasureComponent>())
            shown.SceneObject.SetParent(CreateContainer(notice.Cell.ToVector()).Child("loot"), keepWorldPlacement: true);
    }

    private TreasureComponent? Find(TreasurePackage treasure) => Treasures.Find(shown => shown.Treasure.TreasureId == treasure.TreasureId);

    private void Show(TreasurePackage treasure, Vector3 place, SceneObject? parent)
    {
        // A treasure without a template still gets a bare object, so that it is listed and can be
        // found, joined and removed like the others.
        var thing = GetTreasureTemplate(treasure)?.Build() ?? new SceneObject("Treasure");
        thing.Transform.LocalPosition = place;
        Treasures.Add(thing.Add(new TreasureComponent { Treasure = treasure }));
        World.Add(thing, parent);
    }

    private void Remove(TreasureComponent? shown)
    {
        // Treasures.Remove is false for one already taken out, so the same object is not destroyed
        // twice.
        if (shown is not null && Treasures.Remove(shown))
            shown.SceneObject.Destroy();
    }

    private SceneObject CreateContainer(Vector3 position)
    {
        containers.Add(World.Instantiate(assets.General.Loot!, position, Quaternion.Identity));
        return containers[^1];
    }

    private Template? GetTreasureTemplate(TreasurePackage treasure)
    {
        switch (treasure.Kind)
        {
            case TreasureKinds.Gold:
                return assets.General.Coins;
            case TreasureKinds.Rune:
                return assets.General.GetRune(treasure.RuneType);
            case TreasureKinds.Weapon or TreasureKinds.Shield:
                return World.Require<EffectsStore>().Find(treasure.Alias)?.GetItem?.Invoke();
            case TreasureKinds.Key:
                return assets.General.Key;
            case TreasureKinds.Book:
                return assets.General.GetBook(treasure.Alias ?? "");
            default:
                Log.Error($"Treasure kind {treasure.Kind} not implemented");
                return null;
        }
    }
}
