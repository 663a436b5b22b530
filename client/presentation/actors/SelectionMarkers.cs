/*
 * Puts a marker under a character or a party and shows it only while that one is selected. The
 * base class creates the marker, applies the present selection and then follows the SelectedModel
 * messages. The subclasses choose the template and decide whether a selection means their object.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A ring on the floor under its object, shown while that is selected.</summary>
public abstract class AbstractSelectionMarker : Component
{
    private const float Height = 0.05f;

    private SceneObject sprite = null!;

    protected abstract Template? FindTemplate(GeneralAssets assets);

    protected abstract bool IsSelected(SelectedModel selected);

    protected override void OnStart()
    {
        sprite = World.Instantiate(FindTemplate(World.Require<AssetsStore>().General)!, SceneObject).With<FixRotation>();
        sprite.Transform.LocalPosition = Vector3.UnitY * Height;
        // The messages tell only of later changes, so a selection made before this start is read
        // from the store. The sprite must exist by now, since SetSelected switches it.
        SetSelected(World.Require<ActorsStore>().Selected);
        SceneObject.Subscribe<SelectedModel>(SetSelected);
    }

    /// <summary>
    /// With nothing selected the marker is hidden, and IsSelected is not asked.
    /// </summary>
    private void SetSelected(SelectedModel? selected) => sprite.IsActive = selected is not null && IsSelected(selected);
}

public sealed class ActiveCharacterComponent(CharacterModel model) : AbstractSelectionMarker
{
    protected override Template? FindTemplate(GeneralAssets assets) => assets.CurrentCharacterCircle;

    protected override bool IsSelected(SelectedModel selected) => selected.Character.Id == model.Id;
}

/// <summary>For a template that carries it beside an <see cref="ActorComponent"/>.</summary>
public sealed class ActiveActorComponent : AbstractSelectionMarker
{
    protected override Template? FindTemplate(GeneralAssets assets) => assets.CurrentPlayerCell;

    protected override bool IsSelected(SelectedModel selected) => selected.Actor.Id == SceneObject.Require<ActorComponent>().Model.Id;
}
