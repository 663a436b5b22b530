/*
 * Measures the longest frame when something in the menu is shown, and while a hero's cards scroll.
 * One stage records the whole visit in order: loading screens, map, shop, hero, scrolling and a
 * card's window. The order matters, because a page counts as a first sight only if nothing earlier
 * has drawn it. The marks come from ShaderCache, whose state must be set before the trial starts.
 */
using System.Runtime;

namespace Velmoran.Bench;

/// <summary>What a player feels in the menu: the first sight of a page, and scrolling the cards.</summary>
internal static class MenuTrial
{
    private const int Swipes = 6;

    /// <summary>A loading frame may be longer than a screen's, but not so long that what it shows stands still.</summary>
    private const double LoadingFrameMark = 200;

    private static readonly Vector2 Low = new(540, 400);
    private static readonly Vector2 High = new(540, 1000);

    public static void Run()
    {
        using var window = new GameWindow();
        using var game = Playthrough.AfterTutorial(grant: player =>
            Array.ForEach([Deck.Wizard(), Deck.Warrior(), Deck.Huntress()], deck => deck.GiveTo(player)));
        var stage = new WindowStage(window, game);

        // As a returning player meets it: the loading screens are this process's first frames, and the map follows them.
        var launch = stage.Record(() =>
        {
            game.Restart();
            game.Run(seconds: 1);
        });
        // A frame's scene is read after it was drawn, so the frame in which the menu arrives
        // already counts as the map's. The count serves as a split point, which relies on the
        // loading frames all coming before the menu's. There must be at least one, since the
        // longest and the first of them are reported.
        var loading = launch.Count(frame => frame.Scene != "Cabinet");
        Shown("First frame of the map, after the loading screens", [.. launch.Skip(loading)]);
        var loadingFrames = launch.Take(loading).ToList();
        Report.Longest("Longest frame of the loading screens", loadingFrames.Max(frame => frame.Milliseconds), LoadingFrameMark);
        Report.Note(Invariant($"{loading} frames of loading screens came first, {loadingFrames.Sum(frame => frame.Milliseconds) / 1000:0.0} s in all; ")
            + Invariant($"the first, which draws the loading screen for the first time, {loadingFrames[0].Milliseconds:0} ms."));
        Longest("First frame of the shop", () => game.Tap("Tabs/Shop"));
        Longest("First frame of a hero with its cards", () => game.OpenHero(Deck.Huntress().Hero));

        var scrolling = stage.Record(Swipe);
        var slowest = scrolling.MaxBy(frame => frame.Milliseconds);
        Report.Longest("Scrolling a hero's cards: longest frame", slowest.Milliseconds, ShaderCache.FirstSightMark);
        Report.Note(Invariant($"Median {scrolling.Median(frame => frame.Milliseconds):0.0} ms. The longest, {Report.Parts(slowest.Parts)}."));
        Longest("First frame of a card's window", () => game.Tap("AvailableScrolls/lightning"));
        game.Tap("ScrollWindow/CloseButton");
        // Closing the window is played outside a recording, so its frames cannot be mistaken for
        // the slowest of the second opening.
        game.Run(seconds: 1);
        var again = stage.Record(() =>
        {
            game.Tap("AvailableScrolls/lightning");
            game.Run(seconds: 1);
        }).MaxBy(frame => frame.Milliseconds);
        Report.Note(Invariant($"Opened again, its code and pictures ready: {again.Milliseconds:0.0} ms, {Report.Parts(again.Parts)}."));
        Report.Note("Each is the longest frame of the second after the tap, which takes in every frame it causes.");

        void Longest(string what, Action show)
        {
            // Both counters only ever grow, so they are read before the recording and subtracted
            // afterwards. Collections of higher generations also count as generation 0.
            var (compiled, collected) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
            var frames = stage.Record(() =>
            {
                // The tap belongs inside the recording, because the frames that it plays may
                // include the slow one.
                show();
                game.Run(seconds: 1);
            });
            Shown(what, frames);
            Report.Note(Invariant($"Meanwhile this thread compiled {JitInfo.GetCompiledMethodCount(currentThread: true) - compiled} methods ")
                + Invariant($"and the heap was collected {GC.CollectionCount(0) - collected} times."));
        }

        // Takes the last frame as the page at rest, so the recording must run on long enough for
        // the page to settle. An empty list throws.
        static void Shown(string what, List<Frame> frames)
        {
            var slowest = frames.MaxBy(frame => frame.Milliseconds);
            Report.Longest(what, slowest.Milliseconds, ShaderCache.FirstSightMark);
            Report.Note(Invariant($"{Report.Parts(slowest.Parts)}; at rest {frames[^1].Milliseconds:0.0} ms."));
        }

        // Each swipe goes there and back, twelve drags in all, which moves cards into sight in
        // both directions.
        void Swipe()
        {
            for (var swipe = 0; swipe < Swipes; swipe++)
            {
                game.Drag(Low, High);
                game.Drag(High, Low);
            }
        }
    }
}
