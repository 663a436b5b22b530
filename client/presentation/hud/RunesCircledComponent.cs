namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A price in runes, clockwise on an arc around its object.</summary>
public sealed class RunesCircledComponent : RunesComponent
{
    private const float DegreesApart = 20;

    /// <summary>The middle of the arc.</summary>
    public Vector3 Origin;

    protected override List<SceneObject> DrawRunes()
    {
        var runes = base.DrawRunes();
        foreach (var (index, rune) in runes.Index())
            rune.Transform.LocalPosition = Origin.RotateByXY(((runes.Count - 1) / 2f - index) * DegreesApart);
        return runes;
    }
}
