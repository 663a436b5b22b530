/*
 * Shows testers' controls by the account's role, and holds the buttons that open the card window
 * and send the notification clearing the tried cards.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Hides its object from every account that is not a tester's.</summary>
public sealed class OnlyForTesters : Component
{
    /// <summary>
    /// Read once, at the start; without an account the object is hidden.
    /// </summary>
    protected override void OnStart() =>
        SceneObject.IsActive = World.Require<AuthStore>().Account?.Roles.HasFlag(RoleTypes.Tester) ?? false;
}

public sealed class OpenTestingUiButton : Component, IClickHandler
{
    public void OnClick() => World.Instantiate(World.Require<AssetsStore>().Embeded.SelectScrollForTestingWindow);
}

public sealed class ClearTestingItemsComponent : AbstractNotificationButton
{
    protected override object CreateNotification() => new ScrollTestClearNotification();
}
