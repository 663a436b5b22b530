namespace Nuvrek.Serialization;

/// <summary>Numbers that both ends of a stream agree on.</summary>
public static class PackageSettings
{
    /// <summary>The marker that opens every frame.</summary>
    public const int PACKAGE_BEGINING = 0x4A6575C0;

    /// <summary>The most bytes that one read takes from a socket.</summary>
    public const int BUFFER_SIZE = 4096;

    /// <summary>The longest frame that a connection takes unless told otherwise, header included: far above any real package.</summary>
    public const int DefaultMaxFrameBytes = 1 << 20;
}
