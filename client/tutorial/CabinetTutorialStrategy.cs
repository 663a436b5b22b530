namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Shows a player the menu after the first dungeon.</summary>
public sealed class CabinetTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    protected override void BeginInternal() => Abort();
}
