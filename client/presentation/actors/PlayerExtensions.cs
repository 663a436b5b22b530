namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Reads the packages of a player's runes and characters.</summary>
public static class PlayerExtensions
{
    public static int Count(this RunesPackage runes) => runes.Fire + runes.Air + runes.Nature;

    public static string ToStr(this RunesPackage runes) => Invariant($" Air:{runes.Air} Fire:{runes.Fire} Nature:{runes.Nature}");

    public static bool IsAlive(this CharacterPackage character) => character.Health > 0;
}
