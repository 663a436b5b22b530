namespace Velmoran.Server;

/// <summary>The server cannot start. The message is for whoever started it, and names the file, folder or port at fault.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
