namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Leads a new player through the first dungeon.</summary>
public sealed class DungeonTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    protected override void BeginInternal() => Abort();
}
