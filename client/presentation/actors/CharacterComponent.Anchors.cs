/*
 * Looks up named child objects of the body so that effects know where to start or land, and hangs
 * the movement trails on some of them. Nothing is cached: every call searches the tree again, so a
 * replaced weapon is picked up. A missing anchor never fails a caller, who gets a point above the
 * body instead.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

// The named points of the body, and the trails that hang on them.
public sealed partial class CharacterComponent
{
    private const float MissingAnchorHeight = 5;

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetHeadPosition() => AnchorPosition("head");

    public Vector3 GetWeaponPosition() => AnchorPosition("weapon_container");

    public Vector3 GetShieldEffectPosition() => AnchorPosition("shield_effect");

    public Vector3 GetBeforeEffectPosition() => AnchorPosition("before_effect_container");

    /// <summary>
    /// Falls back in two steps: the weapon's own anchor, then the head, then a point 5 above the
    /// body if the head is missing too.
    /// </summary>
    public Vector3 GetWeaponEffectContainerPosition() =>
        GetWeaponEffectContainer(logOnFail: false)?.Transform.Position ?? GetHeadPosition();

    public SceneObject? GetWeaponEffectContainer(bool logOnFail)
    {
        var container = SceneObject.FindChildByName("weapon_effect");
        if (container is null && logOnFail && !IsDestroyed)
            Log.Warning($"weapon_effect game object not found at {Model.Weapon.Alias} weapon");
        return container;
    }

    public void ShowTrail()
    {
        // Clearing first keeps repeated calls from stacking trails in one container.
        HideTrail();
        foreach (var container in TrailContainers())
            World.Instantiate(assetsStore.General.MoveTrail!, container);
    }

    /// <summary>
    /// Empties the containers completely, so whatever else was parented there goes too.
    /// </summary>
    public void HideTrail() => TrailContainers().ForEach(container => container.RemoveAllChildren());

    private List<SceneObject> TrailContainers() =>
        [.. SceneObject.FindChildrenByName("trail_container"), .. SceneObject.FindChildrenByName("weapon_effect").Take(1)];

    // A presentation may still hold a view that has left the board; its anchors are not missing by mistake.
    private Vector3 AnchorPosition(string name)
    {
        if (SceneObject.FindChildByName(name) is { } anchor)
            return anchor.Transform.Position;
        if (!IsDestroyed)
            Log.Warning($"{name} game object not found at {Config.Alias} model");
        return Transform.Position.Add(0, MissingAnchorHeight);
    }
}
