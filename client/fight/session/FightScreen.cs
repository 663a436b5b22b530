/*
 * Waits 100 ms, loads the dungeon's asset bundles, then starts the ambience and the connection. A
 * 30-second timer runs from there until a NextRoomPackage stops it. A missing dungeon, a missing
 * bundle and the time-out all end in HandleError, which shows a toast and then abandons the
 * dungeon for the cabinet.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Opens the dungeon scene: loads its bundles, starts the fight, and gives the dungeon up if the first room never comes.</summary>
public sealed class FightScreen : Component
{
    private const int OpeningMilliseconds = 100;
    private const int FirstRoomMilliseconds = 30_000;

    private static readonly TimeSpan SleepTimeout = TimeSpan.FromSeconds(960);

    private Timeout? timeout;

    protected override void OnStart()
    {
        World.Platform.Device.SleepTimeout = SleepTimeout;
        SceneObject.Timeout(OpeningMilliseconds, Load);
    }

    private void Load()
    {
        // The store can be emptied while the scene opens, by an answer about a dungeon left before; there is nothing to enter then.
        if (World.Require<DungeonStore>().Dungeon is not { } dungeon)
        {
            HandleError(ErrorKeys.LoadFailed);
            return;
        }

        var bundles = AssetNames.GetAssetsForDungeon(dungeon.Alias);
        World.Require<AssetsService>().Load(bundles).Then(() => HandleLoaded(bundles));
    }

    private void HandleLoaded(List<string> bundles)
    {
        // Loading can outlast the scene, and going on would then connect for a screen that is
        // gone.
        if (IsDestroyed)
            return;

        var assets = World.Require<AssetsStore>();
        // The end of loading is not taken as success: one bundle absent from the store ends the
        // attempt.
        if (!bundles.TrueForAll(assets.IsLoaded))
        {
            HandleError(ErrorKeys.LoadFailed);
            return;
        }

        PlayAmbience(assets.General);
        World.Require<FightService>().Connect();
        // The wait also covers address lookup, connection and authentication, whose unreported
        // failures surface only here.
        timeout = SceneObject.Timeout(FirstRoomMilliseconds, HandleLoadTimeout);
        SceneObject.Subscribe<NextRoomPackage>(HandleNextRoomPackage);
    }

    /// <summary>
    /// Later rooms arrive here too, when the timer has already been stopped.
    /// </summary>
    private void HandleNextRoomPackage() => timeout?.Stop();

    private void PlayAmbience(GeneralAssets general)
    {
        var audio = World.Require<AudioManager>();
        audio.PlayAmbience(general.Ambience);
        foreach (var growl in new[] { general.Growl1, general.Growl2, general.Growl3, general.Growl4, general.Growl5 })
            audio.AddRandom(growl);
    }

    private void HandleLoadTimeout()
    {
        World.Require<ErrorsService>().Error("Dungeon load timeout");
        HandleError(ErrorKeys.LoadTimeout);
    }

    private void HandleError(string message)
    {
        SceneObject.Toast(message);
        // Leaving waits until the toast has had its reading time.
        SceneObject.Timeout(MessageComponent.ReadingMilliseconds, Leave);
    }

    private void Leave() => World.Require<DungeonService>().Abandon().Then(ScenesService.Cabinet);
}
