namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The local player's runes: of each kind the active ones, followed by those that are spent.</summary>
public sealed class PlayerRunesComponent : AbstractRunesComponent
{
    protected override void OnStart() =>
        SceneObject.Subscribe<PlayerRunesChanged>(runes => Redraw(runes.Active ?? new(), runes.Total ?? new()));

    private void Redraw(RunesPackage active, RunesPackage total) => Draw(
        (Assets.RuneFire, active.Fire), (Assets.RuneFireInactive, total.Fire - active.Fire),
        (Assets.RuneAir, active.Air), (Assets.RuneAirInactive, total.Air - active.Air),
        (Assets.RuneNature, active.Nature), (Assets.RuneNatureInactive, total.Nature - active.Nature));
}
