/*
 * Maps properties to the pieces a room is built from, all in one bundle, and finds buildings by
 * alias. Each read goes through Find, so a missing piece is logged and comes back as null, which
 * whoever builds the room has to expect.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>The floors, walls, decor and buildings of every room.</summary>
public sealed class ZombiesEnvironmentAssets(AssetBundle bundle) : GameAssets(bundle)
{
    public Template? Floor01 => Find<Template>("mobile_floor_01");
    public Template? Floor01Red => Find<Template>("mobile_floor_01_red");
    public Template? BottomWall => Find<Template>("mobile_bottom_wall");
    public Template? BottomCorner => Find<Template>("mobile_bottom_wall_corner");
    public Template? WallCornerConcave => Find<Template>("mobile_wall_corner_concave");
    public Template? Wall => Find<Template>("wall");
    public Template? Pilar1 => Find<Template>("mobile_pillar_01");
    public Template? Pilar2 => Find<Template>("mobile_pillar_02");
    /// <summary>
    /// The third pillar is the "b" variant of the second, so there is no "mobile_pillar_03" behind
    /// it.
    /// </summary>
    public Template? Pilar3 => Find<Template>("mobile_pillar_02_b");
    public Template? Door => Find<Template>("door");
    public Template? Rocks1 => Find<Template>("mobile_rocks_01");
    public Template? Rocks2 => Find<Template>("mobile_rocks_02");
    public Template? Rocks3 => Find<Template>("mobile_rocks_03");
    public Template? Scaffolding => Find<Template>("mobile_scaffolding_01");
    public Template? Skeleton => Find<Template>("mobile_skeleton_02");
    /// <summary>
    /// The numbers do not run in step with the assets: Skull1 is a "skull_01_b", while Skull2 and
    /// Skull3 are skull piles 01 and 02.
    /// </summary>
    public Template? Skull1 => Find<Template>("mobile_skull_01_b");
    public Template? Skull2 => Find<Template>("mobile_skullpile_01");
    public Template? Skull3 => Find<Template>("mobile_skullpile_02");
    public Template? Exit => Find<Template>("exit");
    public Template? TowerIslet => Find<Template>("tower_islet");
    public Template? GateIslet => Find<Template>("gate_islet");
    public Template? CrystalIslet => Find<Template>("crystal_islet");
    public Template? ColumnIslet => Find<Template>("column_islet");

    /// <summary>
    /// The alias is the whole asset name, so any template in this bundle can be reached through it,
    /// not just buildings.
    /// </summary>
    public Template? FindBuilding(string alias) => Find<Template>(alias);
}
