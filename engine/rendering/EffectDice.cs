using System.Numerics;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Rendering;

/// <summary>Chance that is only for the eye. It is apart from the game's, and the same in every run.</summary>
internal sealed class EffectDice : WorldSystem
{
    private readonly Random random = new(1);

    public float Next() => random.NextSingle();

    public float Next(Between range) => float.Lerp(range.Min, range.Max, Next());

    /// <summary>A direction, evenly among those within so many degrees of +Z.</summary>
    public Vector3 InCone(float degrees)
    {
        var forward = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - forward * forward, 0)), forward);
    }

    /// <summary>Wavers between -1 and 1 like a flame; flames in different places are out of step.</summary>
    public static float Waver(double time, Vector3 place)
    {
        var phase = place.X * 0.21 + place.Z * 0.13;
        return (float)(Math.Sin(time * 7.3 + phase) * 0.6 + Math.Sin(time * 12.7 + phase * 2.3) * 0.4);
    }
}
