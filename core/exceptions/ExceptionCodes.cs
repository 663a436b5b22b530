namespace Velmoran.Core.Exceptions;

/// <summary>The error keys for acting out of turn and for using a switched-off card; the rest are <see cref="ErrorKeys"/>.</summary>
public static class ExceptionCodes
{
    public const string OtherPlayerTurn = "Error.OtherPlayerTurn";
    public const string ScrollDisabled = "Error.ScrollDisabled";
}
