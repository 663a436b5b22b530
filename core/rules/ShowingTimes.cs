namespace Velmoran.Core.Config;

/// <summary>
/// How long the client takes over parts of a fight. The client shows by them, and the server paces itself by them, since the client
/// never says that it has caught up.
/// </summary>
public static class ShowingTimes
{
    /// <summary>A character's walk from one cell to the next.</summary>
    public const double StepSeconds = 0.7;

    public const double ZombieStepSeconds = 1.2;

    /// <summary>A longer walk is hurried, or the presentation queue would give up on it.</summary>
    public const double LongestWalkSeconds = 3.6;

    /// <summary>The pause before the impacts of enchants are shown, after the results before them.</summary>
    public const int PauseBeforeImpactMilliseconds = 1000;

    /// <summary>The presentation queue gives up on an item that has not ended in this time.</summary>
    public const int QueuePatienceMilliseconds = 5000;
}
