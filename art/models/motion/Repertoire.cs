/*
 * Gives each character a table from animator state names to clips. Of takes the acts that Acts
 * picks by the gait of the character's kin, and turns them into clips under the same names. One
 * table serves two legs and one serves four; both hold the same 16 states, so a state added to one
 * needs an entry in the other.
 */
using Velmoran.Engine.Assets;

namespace Velmoran.Art.Models;

/// <summary>How a people stands and gets about.</summary>
public enum Gait
{
    Stride,
    Shamble,
    Flutter,
    Prowl,
}

/// <summary>How a character shoots.</summary>
public enum Aim
{
    Staff,
    Bow,
    Crossbow,
}

/// <summary>The states of a character's animator. Everybody knows them all, since any card may be played on anyone's turn.</summary>
public static class Repertoire
{
    public const string Idle = "idle";

    private const double HoverHeight = 1.5;

    public static Dictionary<string, AnimationClip> Of(Character character) =>
        Acts(character).ToDictionary(state => state.Key, state => state.Value.ToClip(winged: character.Kin.Gait == Gait.Flutter));

    /// <summary>
    /// The last arm takes Stride and Shamble, which differ through the Footwork built from them. A
    /// new gait lands there too unless it gets an arm of its own.
    /// </summary>
    public static Dictionary<string, Act> Acts(Character character) => character.Kin.Gait switch
    {
        Gait.Prowl => OnFourLegs(),
        Gait.Flutter => OnTwoLegs(character).ToDictionary(state => state.Key, state => state.Value.Aloft(HoverHeight)),
        _ => OnTwoLegs(character),
    };

    private static Dictionary<string, Act> OnTwoLegs(Character character)
    {
        var moves = new Footwork(character.Kin.Gait);
        // Blows are built on this gait's Rest, so the footwork has to come first.
        var blows = new Blows(moves.Rest);
        return new()
        {
            [Idle] = moves.Idle,
            ["run"] = moves.Run,
            ["fast_run"] = moves.Charge,
            ["jump"] = moves.Jump,
            ["damaged"] = moves.Flinch,
            ["die"] = moves.Fall,
            ["chop"] = blows.Chop,
            ["double_chop"] = blows.DoubleChop,
            ["thrust"] = blows.Thrust(.42),
            ["fast_thrust"] = blows.Thrust(.3),
            ["chop_with_charge"] = blows.Hurl,
            ["spin_attack"] = blows.Spin,
            ["uppercut"] = blows.Uppercut,
            ["jump_attack"] = blows.Slam,
            ["shot"] = blows.Shot(character.Aim),
            ["spell"] = blows.Spell,
        };
    }

    /// <summary>
    /// Aim plays no part here, as a shot is a howl. States may share an act: chop and thrust are
    /// both Bite(.42), and three others are Pounce.
    /// </summary>
    private static Dictionary<string, Act> OnFourLegs() => new()
    {
        [Idle] = Prowling.Idle,
        ["run"] = Prowling.Gallop(.46),
        ["fast_run"] = Prowling.Gallop(.3),
        ["jump"] = Prowling.Leap,
        ["damaged"] = Prowling.Flinch,
        ["die"] = Prowling.Fall,
        ["chop"] = Prowling.Bite(.42),
        ["double_chop"] = Prowling.Pounce,
        ["thrust"] = Prowling.Bite(.42),
        ["fast_thrust"] = Prowling.Bite(.3),
        ["chop_with_charge"] = Prowling.Bite(.58),
        ["spin_attack"] = Prowling.Spin,
        ["uppercut"] = Prowling.Pounce,
        ["jump_attack"] = Prowling.Pounce,
        ["shot"] = Prowling.Howl,
        ["spell"] = Prowling.Howl,
    };
}
