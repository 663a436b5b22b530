namespace Nuvrek.Network.Sockets;

/// <summary>A received body does not hold the package that it announces.</summary>
public sealed class PackageReaderException(string message) : Exception(message);
