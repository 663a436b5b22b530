/*
 * Lights the cells around the local player's actor according to what its characters see. A turn of
 * the actor or of one of its characters, or a newly filled room, leads to UpdateVisibleCells,
 * which works out the visible set, drops lamps outside it through KeepOnly, then adds the missing
 * ones and sets the brightness of them all.
 */
using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Keeps a light on every cell that the local player's actor sees, dimmer with distance, and a second one on the exit.</summary>
public sealed class VisibleCellsManager : Component
{
    /// <summary>
    /// One lamp per lit cell. A lamp is reused only if the next search yields a cell equal to its
    /// key.
    /// </summary>
    private readonly Dictionary<IBoardCell, SceneObject> cells = [];

    private BoardStore boardStore = null!;
    private PlayerStore playerStore = null!;

    protected override void OnStart()
    {
        boardStore = World.Require<BoardStore>();
        playerStore = World.Require<PlayerStore>();
        var actorsStore = World.Require<ActorsStore>();
        SceneObject.Subscribe<ActorDirection>(turn => UpdateVisibleCells(turn.Model));
        SceneObject.Subscribe<CharacterDirection>(turn => UpdateVisibleCells(actorsStore.FindByCharacterId(turn.CharacterId)));
        SceneObject.Subscribe<CharactersCreated>(room =>
        {
            // The old lamps go first and unconditionally, because the update below does nothing
            // when the room holds no actor of the local player.
            KeepOnly([]);
            UpdateVisibleCells(room.Actors.FirstOrDefault(IsLocal));
        });
    }

    /// <summary>
    /// Up to distance 1 the result is 3 * 10 / 3 + 9 = 19; at 2 it is about 12.3 and at 3 it is 9.
    /// The cast makes the division a fractional one.
    /// </summary>
    private static float IntensityAt(double distance) => (float)(distance <= 1 ? 3 : 3 - distance) * 10 / 3 + 9;

    private bool IsLocal(ActorModel actor) => actor.PlayerId == playerStore.Player.Id;

    private void UpdateVisibleCells(ActorModel? actor)
    {
        if (actor is null || !IsLocal(actor))
            return;
        var origin = actor.Cell.ToModel();
        var visible = actor.Characters.List
            .SelectMany(character => DirectionUtil.GetVisibleCells(boardStore, origin, character.Direction, BoardCellConsts.SightRadius))
            .Where(cell => !origin.IsTheSame(cell))
            .ToHashSet();

        KeepOnly(visible);
        foreach (var cell in visible)
        {
            if (!cells.TryGetValue(cell, out var lamp))
                lamp = cells[cell] = CreateVisible(cell);
            // Set on kept lamps too, since the actor may have moved and changed their distance.
            lamp.Child<Light>("common_light").Intensity = IntensityAt(origin.Magnitude(cell));
        }
    }

    private void KeepOnly(HashSet<IBoardCell> visible)
    {
        // ToArray ends the walk over the dictionary before entries are removed from it.
        foreach (var (cell, lamp) in cells.Where(lit => !visible.Contains(lit.Key)).ToArray())
        {
            lamp.Destroy();
            cells.Remove(cell);
        }
    }

    private SceneObject CreateVisible(IBoardCell cell)
    {
        var lamp = World.Instantiate(World.Require<AssetsStore>().Embeded.CellLight, cell.ToVector(), Quaternion.Identity);
        lamp.Child("exit_light").IsActive = boardStore.IsExitCell(cell);
        return lamp;
    }
}
