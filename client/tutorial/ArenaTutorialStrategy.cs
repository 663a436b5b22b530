/*
 * Aborts in its first step, so Begin returns an already rejected promise.
 */
namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>Explains the arena.</summary>
public sealed class ArenaTutorialStrategy(TutorialCollaborators services) : AbstractTutorialStrategy(services)
{
    protected override void BeginInternal() => Abort();
}
