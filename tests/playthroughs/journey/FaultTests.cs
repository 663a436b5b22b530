using Xunit.Sdk;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// Storms of blind taps, network faults and restarts. After each the game must come back by itself to where it takes input, and at the
/// end the books must balance. Set <c>VELMORAN_FAULT_SEEDS</c> to seeds and ranges such as <c>7004,7636</c> or <c>1-200,350</c> to run
/// those instead. A storm that fails keeps its whole log and its data folder, and says where.
/// </summary>
public sealed class FaultTests
{
    private const int Storms = 5;
    private const int StormFrames = 1200;

    private static readonly string[] Excused =
    [
        // What a bad network rightly causes. The last is a result that has overtaken its room, and is skipped.
        MemoryWeb.NoAnswer, "Approve package not received", "No target ",

        // Ordinary things that the client logs as problems.
        "PurchaseFailureReason: Cancelled", "[ROTATE CAMERA]",
    ];

    /// <summary>
    /// Storms that once found a fault: purchases that were paid while their replies were lost or that the menu finished while they
    /// were bought again, a sign-in that finished by itself, turns that overtook their room on entering a dungeon, in its tutorial
    /// and after a door, a walk that outlived its dungeon, a resent turn that overtook the next one, the late answer to leaving one
    /// dungeon that emptied the next, the end of an enchant that overtook its last strike, a sign-in whose late end opened the
    /// dungeon again while the party walked out of it, and the late dungeon of an overtaken sign-in that emptied the one entered since.
    /// </summary>
    private static readonly int[] Remembered =
        [1169, 1197, 1254, 1300, 1428, 1691, 1746, 1829, 2381, 2656, 7004, 7636, 7913, 8832, 10006];

    public static TheoryData<int> Seeds
    {
        get
        {
            if (Environment.GetEnvironmentVariable("VELMORAN_FAULT_SEEDS") is not { Length: > 0 } list)
                return [.. Remembered];

            return [.. list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).SelectMany(Range).Distinct()];
        }
    }

    /// <summary>"7" or "1-200".</summary>
    private static IEnumerable<int> Range(string part)
    {
        int[] ends = [.. part.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture))];
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_survives_and_nothing_is_lost_or_doubled(int seed)
    {
        var random = new Random(seed);
        using var game = seed % 3 == 0 ? Game.NewPlayer(seed) : Veteran(seed, random);
        try
        {
            Storm(game, random);
        }
        catch (Exception failure)
        {
            throw new XunitException($"{failure.Message}\nThe whole log and the data folder are kept: {game.KeepEvidence()}", failure);
        }
    }

    private static void Storm(Game game, Random random)
    {
        var (ledger, monkey) = (new Ledger(game), new Monkey(game, random));
        game.Log.Allow(Excused);

        for (var storm = 0; storm < Storms; storm++)
        {
            Spoil(game, random);
            for (var frame = 0; frame < StormFrames; frame++)
            {
                Disturb(game, monkey, random);
                game.Step();
                ledger.NotePayments();
            }

            game.Web.Mend();
            game.Sockets.FrameFault = _ => Fault.None;
            AssertTakesInput(game);
        }

        game.Restart();
        if (AssertTakesInput(game) == "Dungeon")
            WalkOut(game);
        ledger.AssertBalanced();
    }

    [Fact]
    public void Playthroughs_run_west_of_UTC_with_decimal_commas()
    {
        Assert.Equal("0,5", $"{0.5}");
        Assert.True(OperatingSystem.IsWindows() || TimeZoneInfo.Local.BaseUtcOffset < TimeSpan.Zero);
    }

    private static Game Veteran(int seed, Random random)
    {
        var game = Game.AfterTutorial(seed, grant: player =>
        {
            new[] { Deck.Huntress(2), Deck.Wizard(2), Deck.Warrior(2) }[random.Next(3)].GiveTo(player);
            player.Cards.ForEach(card => card.Count += 200);
            player.AddCards("hero_wizard", 5);
            (player.Coins, player.Glory, player.Gameplays) = (5000, random.Next(150), random.Next(20));
        });
        var done = game.Server.Config.Dungeons.Where(dungeon => !dungeon.IsArena).Take(random.Next(1, 17));
        game.Grant(player => player.CompleteDungeons.AddRange(done.Select(dungeon => dungeon.Alias)));
        return game;
    }

    /// <summary>From a sound network to one that spoils nearly every other message.</summary>
    private static void Spoil(Game game, Random random)
    {
        var rate = new[] { 0, 0.05, 0.15, 0.45 }[random.Next(4)];
        game.Sockets.FrameFault = _ => Draw();
        game.Web.RequestFault = game.Web.ReplyFault = _ => Draw();

        Fault Draw() => random.NextDouble() < rate ? random.GetItems([Fault.Lost, Fault.Repeated, Fault.Late], 1)[0] : Fault.None;
    }

    private static void Disturb(Game game, Monkey monkey, Random random)
    {
        switch (random.Next(StormFrames * 2))
        {
            case 0:
                game.Launch();
                break;
            case 1:
                game.Sockets.Drop();
                break;
            case < StormFrames / 3:
                monkey.Act();
                break;
        }
    }

    /// <returns>The scene in which it does.</returns>
    private static string AssertTakesInput(Game game)
    {
        game.Patience = TimeSpan.FromMinutes(3);
        game.CloseWindowsUntil(() => IsAskedToSignIn() || IsPlayable(), "the game to take input");
        if (IsAskedToSignIn())
        {
            // A sign-in that the storm began may still be answered, and open the game before these taps are made.
            game.TapUnless("Providers/Login.WithoutAuth", HasSignedIn);
            game.TapUnless("AnonymousPanel/Next", HasSignedIn);
            game.CloseWindowsUntil(IsPlayable, "the game to take input after signing in");
        }

        return game.Scene;

        bool IsAskedToSignIn() => game.CanTap("Providers/Login.WithoutAuth");

        bool HasSignedIn() => game.Scene is "Cabinet" or "Dungeon";

        bool IsPlayable() => game.Scene == "Cabinet" ? game.CanTap("Tabs/Shop") : game.Fight.TakesInput;
    }

    private static void WalkOut(Game game)
    {
        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        game.UntilFreeInTheMenu();
    }
}
