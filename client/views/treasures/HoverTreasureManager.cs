namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The one icon that names the treasure under the pointer.</summary>
public sealed class HoverTreasureManager : Component
{
    /// <summary>How far above the middle of its cell the icon hangs, in world units.</summary>
    public const float Height = 3;

    public required Template TreasureIconTemplate;

    private int lastId;
    private bool isFollowing;
    private TreasurePackage? named;

    /// <summary>Gives the id to hide the icon by.</summary>
    public int Show(TreasurePackage treasure)
    {
        isFollowing = false;
        Draw(treasure);
        return ++lastId;
    }

    /// <summary>
    /// For a pointer that has come to rest on an <see cref="ITreasureNamer"/>. What lies under a pointer that stands still changes as
    /// treasures are taken, dropped or merged and as figures walk over them, while the pointer tells only of its own moves, and of
    /// the pick of what it is on only every few frames: so until the id is hidden, or the pointer is on no namer, the icon names
    /// what the pointer is on in each frame.
    /// </summary>
    /// <returns>The id to hide the icon by.</returns>
    public int Follow()
    {
        isFollowing = true;
        Look();
        return ++lastId;
    }

    /// <summary>A treasure that the pointer left earlier cannot hide the icon of the next one.</summary>
    public void Hide(int id)
    {
        if (id != lastId)
            return;
        isFollowing = false;
        Draw(null);
    }

    protected override void OnUpdate()
    {
        if (isFollowing)
            Look();
    }

    private void Look()
    {
        var hit = World.Hit(World.Pointer.Position);
        var namer = hit?.GetInParents<ITreasureNamer>();
        isFollowing = namer is not null;
        var treasure = namer?.Name(hit!);
        if (!IsSame(treasure, named))
            Draw(treasure);
    }

    private void Draw(TreasurePackage? treasure)
    {
        SceneObject.RemoveAllChildren();
        named = treasure;
        if (treasure is null)
            return;
        Transform.Position = treasure.Cell!.ToVector().Add(0, Height);
        TreasureIconComponent.Create(SceneObject, new TreasureModel(treasure), TreasureIconTemplate);
    }

    // A floor redrawn from a result brings new packages of the same treasures, whose plates stay where they were put.
    private static bool IsSame(TreasurePackage? one, TreasurePackage? other) =>
        one == other || (one is not null && other is not null && one.TreasureId == other.TreasureId && one.Kind == other.Kind
            && one.Alias == other.Alias && one.RuneType == other.RuneType && one.Cell?.X == other.Cell?.X && one.Cell?.Y == other.Cell?.Y);
}
