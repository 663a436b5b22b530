namespace Velmoran.Core.Config;

/// <summary>How much the game port lets one link, and all of them together, take of the server. A 0 is not set.</summary>
public sealed class GamePortConfig
{
    /// <summary>The longest frame, its header included. A link that announces a longer one is closed at once.</summary>
    public int MaxFrameBytes { get; set; }

    /// <summary>The most that may wait to be sent to one link, because its reader is slow or has stopped; past it the link is closed.</summary>
    public int MaxQueuedBytes { get; set; }

    /// <summary>The time that a link may take over one frame, from its first byte to its last.</summary>
    public int FrameTimeoutSeconds { get; set; }

    /// <summary>The time that a link has to sign its player in.</summary>
    public int AuthTimeoutSeconds { get; set; }

    /// <summary>
    /// The most links open at once. Past it a new one takes the place of the oldest that has not signed in, or is closed as soon
    /// as it is accepted in the one case where all have: when there is only one place.
    /// </summary>
    public int MaxLinks { get; set; }

    /// <summary>
    /// How many of the <see cref="MaxLinks"/> are kept for links that have not signed in yet, so that a new link always finds a
    /// place. When the others are all signed in, a link that signs in takes its place from the newest account that holds one, if
    /// that is newer than its own, and is closed otherwise.
    /// </summary>
    public int PlacesToSignIn { get; set; }

    /// <summary>The most links that one player may have signed in at once; past it the oldest of them is closed.</summary>
    public int MaxLinksPerPlayer { get; set; }

    /// <summary>
    /// The most that the packages kept for resending to one link until it acknowledges them may cost; past it the link is closed.
    /// </summary>
    public int MaxUnacknowledgedBytes { get; set; }

    /// <summary>
    /// How long the faults of peers are only counted after one has been logged in full. All links share it, so that many
    /// hostile links cannot flood the log either.
    /// </summary>
    public int FaultLogSeconds { get; set; }
}
