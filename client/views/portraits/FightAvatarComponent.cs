/*
 * Reads its model once at the start, then follows selection and action points by notice. A tap
 * only sends SelectCharacter; the size changes when SelectedModel comes back.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A portrait of the player's party: large while selected, marked while its character can act, and selects it on a tap.</summary>
public sealed class FightAvatarComponent : Component, IClickHandler
{
    private static readonly Vector3 unselectedScale = new(0.7f, 0.7f, 0);

    public required SceneObject ActionPoint;

    private AvatarModel model = null!;

    public void OnClick() => SceneObject.Notify(new SelectCharacter { CharacterId = model.CharacterId });

    protected override void OnStart()
    {
        // The model must be set by now, since the lines below and OnClick use it without a null
        // check.
        model = SceneObject.Require<AvatarComponent>().Model!;
        SetSelected(model.IsSelected);
        ActionPoint.IsActive = model.ActionPoints != 0;

        // Unfiltered, so that selecting another character shrinks this portrait.
        SceneObject.Subscribe<SelectedModel>(selected => SetSelected(selected.Character.Id == model.CharacterId));
        SceneObject.Subscribe<ActionPointsChanged>(
            change => ActionPoint.IsActive = change.ActionPoints != 0, change => change.CharacterId == model.CharacterId);
    }

    private void SetSelected(bool selected) =>
        SceneObject.Scaling(selected ? Vector3.One : unselectedScale, ease: selected ? TweenEasings.BackIn : TweenEasings.BackOut);
}
