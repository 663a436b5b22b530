using Microsoft.AspNetCore.Connections;

namespace Velmoran.Server.Hosting;

/// <summary>A connection of the REST port as its bound sees it, and how readily it gives way to a new one.</summary>
internal sealed class HeldConnection(ConnectionContext connection, long opened)
{
    public ConnectionContext Connection => connection;

    /// <summary>When the connection was accepted, in the order of the bound's moments.</summary>
    public long Opened { get; } = opened;

    public HeldState State { get; set; }

    /// <summary>Whether a request of the connection has been answered.</summary>
    public bool HasBeenAnswered { get; set; }

    /// <summary>When the connection opened, or its state last changed, in the order of such moments.</summary>
    public long Since { get; set; } = opened;

    /// <summary>How many bytes of an answer the connection holds while it writes them.</summary>
    public long Holding { get; set; }

    /// <summary>When the reader last took a piece of the answer, as a timestamp of <see cref="System.Diagnostics.Stopwatch"/>.</summary>
    public long Progress { get; set; }
}

internal enum HeldState
{
    /// <summary>Waits for a request: nothing of one has been handed on.</summary>
    Waiting,

    /// <summary>A request whose body waits for a turn to be read, so that it has not been sent whole.</summary>
    Unfinished,

    /// <summary>A request is being read, or answered where it asked for nothing that another asking would do twice.</summary>
    Answering,

    /// <summary>The answer to a request that asked for nothing that another asking would do twice is being written.</summary>
    Writing,

    /// <summary>A request that may change something has been handed on, and its answer is being made and written.</summary>
    Taken,
}
