using System.Runtime.CompilerServices;

namespace Nuvrek.Core.Logging;

/// <summary>An interpolated debug line. Its holes are not even evaluated unless the line would reach a writer.</summary>
[InterpolatedStringHandler]
public ref struct DebugText
{
    private DefaultInterpolatedStringHandler text;

    public DebugText(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Log.IsEnabled(LogLevel.Debug);
        if (isWanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string Finish() => text.ToStringAndClear();
}
