/*
 * A null price, or one for which No() holds, needs no runes; any other fails when the runes are
 * null.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Which cards a player can afford.</summary>
public static class ScrollsUtil
{
    public static bool ContainsRunes(RunesPackage? activeRunes, RunesConfig? needRunes) =>
        needRunes is null || needRunes.No() || (activeRunes is not null && needRunes.Enoungh(activeRunes));
}
