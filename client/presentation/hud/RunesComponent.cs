/*
 * Keeps the counts of a price and draws them as runes, at once if it has started and otherwise in
 * OnStart.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A price in runes, which the layout group on its object arranges.</summary>
public class RunesComponent : AbstractRunesComponent
{
    private (int Air, int Fire, int Nature) counts;

    public void SetRunes(RunesConfig? meta)
    {
        if (meta is null)
            Clear();
        else
            SetRunes(meta.Air, meta.Fire, meta.Nature);
    }

    public void SetRunes(int air, int fire, int nature)
    {
        counts = (air, fire, nature);
        if (IsStarted)
            DrawRunes();
    }

    protected override void OnStart() => DrawRunes();

    /// <summary>
    /// Returns the drawn runes so that a subclass can place them itself, as RunesCircledComponent
    /// does.
    /// </summary>
    protected virtual List<SceneObject> DrawRunes() =>
        Draw((Assets.RuneAir, counts.Air), (Assets.RuneFire, counts.Fire), (Assets.RuneNature, counts.Nature));
}
