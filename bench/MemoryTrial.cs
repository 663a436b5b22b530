/*
 * Plays a run of dungeons in one process and compares the live heap after the first with the heap
 * after the last. The same playthrough and window serve throughout, so whatever a dungeon fails to
 * release adds up. Weighing takes place in the menu, after the renderer has rested and the test
 * records are emptied.
 */
namespace Velmoran.Bench;

/// <summary>Whether playing leaves anything behind, in the client or in the server.</summary>
internal static class MemoryTrial
{
    private const int Dungeons = 20;
    private const byte CardLevel = 4;

    /// <summary>Often enough for every room's pictures and meshes to reach the driver.</summary>
    private const int FramesBetweenPictures = 300;

    /// <summary>Eleven seconds in the menu, by when the renderer has let go of the meshes that it no longer draws.</summary>
    private const int RestingFrames = 660;

    public static void Run()
    {
        using var window = new GameWindow();
        using var game = Playthrough.AfterTutorial();
        string[] aliases = [.. game.Server.Config.Dungeons.Where(dungeon => !dungeon.IsArena).Select(dungeon => dungeon.Alias)];
        game.Grant(player =>
        {
            Deck.Huntress(CardLevel).GiveTo(player);
            player.CompleteDungeons.AddRange(aliases);
        });
        game.AroundFrame = play =>
        {
            play();
            // Most frames are played without being drawn; one in 300 goes to the window.
            if (game.World.Time.Frame % FramesBetweenPictures == 0)
                window.Show(game.World);
        };

        Play(game, aliases[1]);
        var first = Weigh(game, window);
        // The first dungeon was index 1, so this goes on from 2 and wraps round: with five
        // aliases, 2, 3, 4, 0, 1 and so on, twenty dungeons in all.
        for (var played = 1; played < Dungeons; played++)
            Play(game, aliases[(played + 1) % aliases.Length]);
        var last = Weigh(game, window);

        Report.Ratio($"Live memory after {Dungeons} dungeons", last.Heap, first.Heap, "MB", mark: 1.1);
        Report.Note("Floor: after the first. Both are the managed heap of client and server, in the menu, after a full collection.");
        Report.Note(Invariant($"With the driver's memory and Skia's caches: from {first.Process:0} to {last.Process:0} MB."));
    }

    private static void Play(Playthrough game, string alias)
    {
        game.Enter(alias);
        game.Fight.PlayToEnd();
        // Dismiss returns false even after a tap, so the wait ends only when the menu's scene is
        // reached.
        game.Until(() => game.Scene == "Cabinet" || Dismiss());
        game.Run(seconds: 1);

        bool Dismiss()
        {
            if (game.CanTap("OkButton"))
                game.Tap("OkButton");
            return false;
        }
    }

    private static (double Heap, double Process) Weigh(Playthrough game, GameWindow window)
    {
        for (var frame = 0; frame < RestingFrames; frame++)
            window.Show(game.World);
        // What the log and the web double have recorded grows with play and would otherwise count
        // as live memory.
        game.Log.ForgetLines();
        game.Web.Calls.Clear();
        GC.GetTotalMemory(forceFullCollection: true);
        // Compacting and giving memory back matters for the working set, which is read after it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: true) / Report.Megabyte, Environment.WorkingSet / Report.Megabyte);
    }
}
