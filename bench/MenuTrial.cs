namespace Velmoran.Bench;

/// <summary>What a player feels in the menu though no mark covers it: the first sight of a page, and scrolling the cards.</summary>
internal static class MenuTrial
{
    private const int Swipes = 6;

    private static readonly Vector2 Low = new(540, 400);
    private static readonly Vector2 High = new(540, 1000);

    public static void Run()
    {
        using var window = new GameWindow();
        using var game = Playthrough.AfterTutorial(grant: player =>
            Array.ForEach([Deck.Wizard(), Deck.Warrior(), Deck.Huntress()], deck => deck.GiveTo(player)));
        var stage = new Stage(window, game);

        Console.WriteLine("Without a mark: the longest frame when something is first shown, and scrolling");
        Longest("The map, which is the first thing this process draws", () => { });
        Longest("The shop", () => game.Tap("Tabs/Shop"));
        Longest("A hero and its cards", () => game.OpenHero(Deck.Huntress().Hero));

        var scrolling = stage.Record(Swipe).ConvertAll(frame => frame.Milliseconds);
        Report.Note(Invariant($"Scrolling the cards: median {scrolling.Median():0.0} ms, longest {scrolling.Max():0} ms."));
        Longest("A card's window", () => game.Tap("AvailableScrolls/lightning"));

        void Longest(string what, Action show)
        {
            var frames = stage.Record(() =>
            {
                show();
                game.Run(seconds: 1);
            });
            Report.Note(Invariant(
                $"{what}: {frames.Max(frame => frame.Milliseconds):0} ms, and at rest {frames[^1].Milliseconds:0.0} ms."));
        }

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
