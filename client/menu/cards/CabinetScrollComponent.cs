/*
 * Draws the level, wobble and lock whenever ScrollBehaviour hands it a model, and sends a tap on
 * as ScrollClickNotification, leaving the response to the subscribers.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A card in the menu: it tells its level, is veiled when it cannot be had, and announces a tap.</summary>
public sealed class CabinetScrollComponent : ScrollBehaviour, IClickHandler
{
    private const float WobbleDegrees = 1;
    private const float SwingSeconds = 0.07f;

    public void OnClick()
    {
        // Without a model, or with IsScrollWindowDisabled set as RatingPlayerWindow does, the tap
        // is ignored.
        if (Model is { IsScrollWindowDisabled: false } model)
            SceneObject.Notify(new ScrollClickNotification { Model = model });
    }

    protected override void Draw(ScrollModel model)
    {
        SceneObject.Child<Label>("level").Text = World.Require<LocalizationStore>().Format("LevelNum", model.Level + 1);
        if (model.IsBeatnik)
        {
            SceneObject.Beatnik(
                Rotations.FromAngles(0, 0, -WobbleDegrees), Rotations.FromAngles(0, 0, WobbleDegrees), Quaternion.Identity, SwingSeconds);
        }

        var isLocked = !model.IsDisabledDisabled && World.Require<PlayerStore>().IsItemLocked(model.Alias);
        // The lock lies inside the veil, and a hero gets no veil, so a locked hero shows neither.
        SceneObject.Child("disabled").IsActive = !model.IsHero && (isLocked || model.IsDisabled);
        SceneObject.Child("disabled/lock").IsActive = isLocked;
    }
}
