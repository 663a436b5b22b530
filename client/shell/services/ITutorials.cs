namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// The scripted tutorials as the shell, the fight and the menu see them, which lie below the tutorials that drive them: they
/// may ask whether one runs, and begin one. The tutorials fill this in.
/// </summary>
public interface ITutorials
{
    ITutorial ArenaTutorial { get; }

    ITutorial DungeonTutorial { get; }

    ITutorial CabinetTutorial { get; }

    bool IsAnyInProgress { get; }
}

/// <summary>One scripted tutorial.</summary>
public interface ITutorial
{
    bool InProgress { get; }

    /// <summary>Starts over if it is in progress. The promise resolves when it ends and rejects when it is aborted.</summary>
    IPromise Begin();
}
