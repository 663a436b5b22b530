using Microsoft.AspNetCore.Connections;

namespace Velmoran.Server.Hosting;

/// <summary>A connection of the REST port as its bound sees it, and how readily it gives way to a new one.</summary>
internal sealed class HeldConnection(ConnectionContext connection)
{
    public ConnectionContext Connection => connection;

    public HeldState State { get; set; }

    /// <summary>Whether a request of the connection has been answered.</summary>
    public bool HasBeenAnswered { get; set; }

    /// <summary>When the connection opened, or its state last changed, in the order of such moments.</summary>
    public long Since { get; set; }
}

internal enum HeldState
{
    /// <summary>Waits for a request: nothing of one has been handed on.</summary>
    Waiting,

    /// <summary>A request is being read, or answered where it asked for nothing that another asking would do twice.</summary>
    Answering,

    /// <summary>A request that may change something has been handed on, and its answer is being made.</summary>
    Taken,
}
