/*
 * Plays the dungeon, cabinet and arena tutorials in a simulated game, once by obeying the script
 * to its end and otherwise while disturbing it with stray taps, cancels, restarts, dropped links
 * and lost requests. A test builds its own Game, brings it to a chosen point, often a named step
 * reached through FollowTutorialTo, causes the trouble and then shows that the player can go on.
 * Progress is read from TutorialSteps, a log of names such as dungeon_06, and from the flags of
 * the player, so the order of following, disturbing and checking matters. The helpers at the end
 * break chosen routes, play out a dungeon and prove that the menu answers taps.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class ScriptTests
{
    private const string CompletionRoute = "POST tutorial/dungeon-complete";

    [Theory]
    [InlineData(1, "en")]
    [InlineData(2, "ru")]
    public void Following_the_arrow_finishes_all_three_tutorials(int seed, string language)
    {
        using var game = Game.NewPlayer(seed, language);

        // The cabinet tutorial ends by leading into a second dungeon, so its last step stops the
        // following and the next line waits for the scene to change.
        game.FollowTutorial(() => game.TutorialSteps.Contains("cabinet_19"), beforeTap: _ => game.AssertTextsSound());
        game.UntilScene("Dungeon");
        Assert.Equal("green_orcs_dungeon_2", game.Get<DungeonStore>().Dungeon!.Alias);
        Assert.Equal(1, game.Get<PlayerStore>().DefineItemLevel("hero_huntress_spear"));

        // The arena tab is in the menu, so the second dungeon has to be left and the choice
        // confirmed before the last tutorial can begin.
        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        game.Tap("OkButton");
        game.Tap("Tabs/Arena");
        game.FollowTutorial(() => game.Player.IsArenaTutorialFinished, beforeTap: _ => game.AssertTextsSound());

        // The obedient path logs 42 dungeon steps (45 less the three left out), 19 cabinet steps
        // and 3 arena steps. The comparison covers order too, so a step that is repeated, skipped
        // or early fails the test.
        string[] steps =
        [
            .. Names("dungeon", Enumerable.Range(1, 45).Except([21, 32, 33])),
            .. Names("cabinet", Enumerable.Range(1, 19)),
            .. Names("arena", [1, 2, 14]),
        ];
        Assert.Equal(steps, game.TutorialSteps);
        Assert.Equal(["dungeon", "cabinet", "arena"], game.Reported("tutorial_started"));
        Assert.Equal(["dungeon", "cabinet", "arena"], game.Reported("tutorial_complete"));
        Assert.Equal(0, game.Web.Count("POST Error"));
        Assert.True(game.Stored is { IsDungeonTutorialFinished: true, IsArenaTutorialFinished: true });

        // The format pads to two digits, so 1 becomes dungeon_01, and Invariant keeps the
        // machine's culture out of the names.
        static IEnumerable<string> Names(string tutorial, IEnumerable<int> numbers) =>
            numbers.Select(number => Invariant($"{tutorial}_{number:00}"));
    }

    [Fact]
    public void Impatient_taps_all_over_the_room_do_not_get_ahead_of_the_script()
    {
        using var game = Game.NewPlayer();
        // A fixed seed makes the stray taps the same on each run, so a failure can be repeated.
        var random = new Random(1);
        game.FollowTutorialTo("dungeon_06");

        // The stop condition has a side effect: whenever it is evaluated it first taps a random
        // point and only then tells whether dungeon_44 has been logged.
        game.FollowTutorial(IsOverAfterAStrayTap);

        Assert.Equal(0, game.Web.Count("POST Error"));

        // The step window's cross, which would cancel, lies above or below this part of the screen.
        bool IsOverAfterAStrayTap()
        {
            // The upper bounds are exclusive, so x runs from 0 to 1079 and y from 900 to 1399.
            // Releasing at the pressed position makes this a tap and not a drag.
            game.World.Pointer.Press(new Vector2(random.Next(1080), random.Next(900, 1400)));
            game.World.Pointer.Release(game.World.Pointer.Position);
            return game.TutorialSteps.Contains("dungeon_44");
        }
    }

    [Theory]
    [InlineData("dungeon_03", "Buttons/NoIKnow")]
    [InlineData("dungeon_11", "TutorialStep/CloseButton")]
    [InlineData("dungeon_31", "TutorialStep/CloseButton")]
    [InlineData("dungeon_44", "TutorialStep/CloseButton")]
    public void Cancelled_dungeon_tutorial_is_over_and_the_dungeon_can_be_left(string step, string control)
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo(step);

        game.Tap(control);
        // Waits until the cancel has reached the stored player, because closing the window alone
        // does not prove that it was saved.
        game.Until(() => game.Stored.IsDungeonTutorialFinished);
        // An early cancel can leave the player in the cabinet with no dungeon open. Play enters
        // one, so the remaining steps are the same for every row.
        if (game.Scene == "Cabinet")
            game.Tap("Play");
        FinishDungeon(game);
        game.Tap("ScrollsFoundWindow/OkButton");

        AssertFreeInTheMenu(game);
        // The cancel has to be the last entry, directly after the step it interrupted, although a
        // dungeon was finished and the menu used since. The spelling is the one the game logs.
        Assert.Equal([step, "dungeon_cencel"], game.TutorialSteps.TakeLast(2));
        Assert.Equal(["dungeon"], game.Reported("tutorial_canceled"));
    }

    [Theory]
    [InlineData("dungeon_07")]
    [InlineData("dungeon_36")]
    [InlineData("dungeon_44")]
    public void After_a_restart_the_dungeon_is_left_without_the_script_and_the_tutorial_is_offered_again(string step)
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo(step);

        game.Restart();
        // The game may come back inside the dungeon or already outside it, and only the first case
        // has something left to finish.
        if (game.Scene == "Dungeon")
            FinishDungeon(game);
        // The window is awaited but left open, and the game then runs a little longer, so a script
        // that wrongly asks over it has time to show itself.
        game.Until(() => game.CanTap("ScrollsFoundWindow/OkButton"));
        game.Run(1);
        Assert.False(game.IsTutorialAsking);

        game.FollowFirstTutorials();
        Assert.Equal(0, game.Web.Count("POST Error"));
    }

    [Fact]
    public void Room_that_is_lost_on_the_wire_still_comes_before_its_turn()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("dungeon_10");
        var (lostRooms, isRoomThrough, turnsAhead) = (0, false, 0);
        // Loses the first three frames that hold the next room and lets the fourth through. Turns
        // that pass between the first loss and that fourth frame are counted, as they would
        // overtake the room.
        game.Sockets.FrameFault = frame =>
        {
            if (frame.Holds<NextRoomPackage>() && lostRooms < 3)
            {
                lostRooms++;
                return Fault.Lost;
            }

            // Set before the count below, so a frame that brings the room and the turn together is
            // not taken for a turn ahead of its room.
            isRoomThrough |= frame.Holds<NextRoomPackage>();
            turnsAhead += lostRooms > 0 && !isRoomThrough && frame.Holds<FightNextPlayer>() ? 1 : 0;
            return Fault.None;
        };

        game.FollowTutorialTo("dungeon_11");
        game.Fight.UntilInput();

        // The 3 proves that the losses really happened; without it, a run in which no room was
        // sent would pass with 0 turns ahead.
        Assert.Equal((3, 0), (lostRooms, turnsAhead));
        game.FollowTutorialTo("dungeon_14");
    }

    [Fact]
    public void Turn_that_was_spent_before_a_restart_can_be_ended()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("dungeon_38");

        game.Restart();
        // The restored fight has to show the player's turn before the skip is tapped, since it is
        // that turn which must still be possible to end.
        game.UntilSeen("YourTurn");
        game.Tap("SkipButton");

        Assert.True(game.Fight.PlayToEnd());
    }

    [Theory]
    [InlineData("cabinet_04", false)]
    [InlineData("cabinet_10", true)]
    public void Menu_tutorial_does_not_come_back_after_a_cancel_or_a_restart(string step, bool restarts)
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo(step);

        if (restarts)
            game.Restart();
        else
            game.Tap("TutorialStep/CloseButton");

        AssertFreeInTheMenu(game);
        // A cancel adds an entry of its own, while a restart adds none, so after the restart the
        // log still ends with cabinet_10.
        Assert.Equal(restarts ? step : "cabinet_cencel", game.TutorialSteps.Last());
    }

    [Fact]
    public void Dungeon_entered_just_before_the_script_begins_is_left_without_it()
    {
        using var game = Game.NewPlayer();
        // Only the reply to the dungeon request is late. That leaves a gap between the tap on Play
        // and the opening of the dungeon, in which the tutorial can start asking.
        game.Web.ReplyFault = call => call.Route() == "POST Dungeon" ? Fault.Late : Fault.None;

        game.Tap("Play");
        game.Until(() => game.IsTutorialAsking);
        FinishDungeon(game);

        game.FollowFirstTutorials();
    }

    [Fact]
    public void Script_does_not_follow_into_an_arena_after_its_own_dungeon_failed_to_open()
    {
        using var game = LosingRequests("POST Dungeon");
        game.FollowTutorialTo("dungeon_05");
        game.UntilSeen(ErrorKeys.General);
        // The route stays broken for a while after the error shows, so the script's own dungeon
        // cannot open before the player turns to the arena.
        game.Run(4);
        game.Web.Mend();

        game.Tap("Tabs/Arena");
        game.Tap("arena_1");
        game.Fight.UntilInput();

        // Checked only once the fight takes input, when a script still waiting for a dungeon would
        // have found one to go on in.
        Assert.False(game.Get<TutorialService>().IsAnyInProgress);
    }

    [Theory]
    [InlineData("dungeon_07")]
    [InlineData("dungeon_13")]
    public void After_a_lost_link_the_script_gives_up_on_the_half_played_dungeon_and_frees_the_board(string step)
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo(step);

        game.Sockets.Drop();
        game.UntilScene("Cabinet");
        // The script is followed until it reports that its treasure target is missing, which marks
        // the moment it gives up. Playing the fight to its end then shows that the board takes
        // taps again.
        game.FollowTutorial(() => game.ErrorReports("Tutorial target not found 'treasure'") == 1);

        Assert.True(game.Fight.PlayToEnd());
    }

    [Fact]
    public void Last_step_is_offered_again_when_its_request_fails()
    {
        using var game = LosingRequests(CompletionRoute);

        game.FollowTutorialTo("dungeon_45");
        game.UntilSeen("Tutorial.Dungeon.Step25");
        // The step has been logged and its request has failed, so the script must ask once more
        // while the stored flag stays unset.
        game.Until(() => game.IsTutorialAsking);
        Assert.False(game.Stored.IsDungeonTutorialFinished);

        game.Web.Mend();
        game.FollowTutorialTo("cabinet_01");
    }

    [Fact]
    public void Without_found_cards_the_tutorials_end_in_the_menu()
    {
        using var game = LosingRequests("POST TempItems", "POST Chest/Temp");

        // Both halves are needed: the step can be logged while the script is still busy, and an
        // idle service alone would also fit the time before the script starts.
        game.FollowTutorial(() => game.TutorialSteps.Contains("dungeon_45") && !game.Get<TutorialService>().IsAnyInProgress);

        AssertFreeInTheMenu(game);
    }

    [Fact]
    public void Chest_that_does_not_open_ends_the_menu_tutorial()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("cabinet_13");
        game.Log.Allow(MemoryWeb.NoAnswer, HttpService.ErrorPrefix);
        // Set only after cabinet_13, because the match also takes in Chest/Temp, which is
        // requested on the way out of the dungeon.
        game.Web.RequestFault = call => call.Route().Contains("Chest", StringComparison.Ordinal) ? Fault.Lost : Fault.None;

        game.FollowTutorialTo("cabinet_14");
        game.Tap("LoadingWindow/OkButton");

        AssertFreeInTheMenu(game);
        Assert.Equal(1, game.ErrorReports("could not open the free chest"));
    }

    [Fact]
    public void Free_chest_tapped_as_the_found_cards_come_is_answered_and_the_menu_tutorial_goes_on()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("dungeon_45");
        game.Tap("DungeonCompleteWindow/OkButton");
        // Once this request has been sent the found cards are on their way, which is the moment at
        // which the tap on the free chest has to fall.
        game.Until(() => game.Web.Count("POST Chest/Temp") > 0);

        game.TapAt(game.Aim(game.All("OpenFreeChest").Single())!.Value);
        game.Until(() => game.Sees("Found ") && game.World.Find<ScrollsFoundWindow>() is { IsStarted: true });
        game.Tap("ScrollsFoundWindow/OkButton");
        game.Run(1);
        game.Tap("LoadingWindow/OkButton");

        game.FollowFirstTutorials();
        // The early tap must not have been taken for a cancel, even though the tutorials were
        // finished afterwards.
        Assert.Empty(game.Reported("tutorial_canceled"));
        Assert.Equal(0, game.Web.Count("POST Error"));
    }

    [Fact]
    public void Tap_on_the_level_up_strip_counts_as_a_tap_on_its_card()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("cabinet_09");
        game.Until(() => game.IsTutorialAsking);

        // Aims at the strip named Ready inside the card and not at the card itself; the script
        // only goes on if the tap counts for both.
        game.Tap("DeckPanel/hero_huntress_spear/Ready");

        game.FollowFirstTutorials();
    }

    [Fact]
    public void Arena_tutorial_that_a_fight_cut_short_begins_again()
    {
        using var game = Game.AfterTutorial(grant: player => player.IsArenaTutorialFinished = false);
        game.Tap("Tabs/Arena");
        game.Until(() => game.IsTutorialAsking);
        // Enters through the service, because the script is asking at this point and the fight has
        // to begin without following it.
        game.Do(() => game.Get<DungeonService>().Enter("arena_1"));
        game.Fight.UntilInput();

        game.Sockets.Drop();
        game.UntilScene("Cabinet");
        game.Run(1);
        // Back in the menu the tutorial may already be asking; if it is not, opening the arena tab
        // is what brings it up.
        if (!game.IsTutorialAsking)
            game.Tap("Tabs/Arena");

        game.FollowTutorial(() => game.Player.IsArenaTutorialFinished);
    }

    [Fact]
    public void Cancelled_arena_tutorial_counts_as_finished()
    {
        using var game = Game.AfterTutorial(grant: player => player.IsArenaTutorialFinished = false);

        game.Tap("Tabs/Arena");
        game.Tap("TutorialStep/CloseButton");
        game.Until(() => game.Player.IsArenaTutorialFinished);

        Assert.Equal(["arena_01", "arena_cencel"], game.TutorialSteps);
        // The player's flag is set as if the tutorial were done, but a cancel must not be reported
        // as a completion.
        Assert.Empty(game.Reported("tutorial_complete"));
    }

    /// <summary>
    /// The routes stay broken until a test calls Web.Mend, and the log is told beforehand to accept
    /// the errors this causes. The caller owns the returned game and disposes it.
    /// </summary>
    private static Game LosingRequests(params string[] routes)
    {
        var game = Game.NewPlayer();
        game.Log.Allow(MemoryWeb.NoAnswer, HttpService.ErrorPrefix);
        game.Web.Break(routes);
        return game;
    }

    private static void FinishDungeon(Game game)
    {
        game.UntilScene("Dungeon");
        // By dungeon_44, or once the completion window is up, no fight is left to play. A cancel
        // at dungeon_31 therefore plays on, while one at dungeon_44 goes straight to the button.
        if (game.World.Find<DungeonCompleteWindow>() is null && !game.TutorialSteps.Contains("dungeon_44"))
            Assert.True(game.Fight.PlayToEnd());
        game.Tap("DungeonCompleteWindow/OkButton");
    }

    /// <summary>
    /// Running on first gives a leftover script time to appear. The service is asked after the tap
    /// on the shop, so a tutorial which that tap sets off is caught as well.
    /// </summary>
    private static void AssertFreeInTheMenu(Game game)
    {
        game.Run(1);
        game.Tap("Tabs/Shop");
        Assert.False(game.Get<TutorialService>().IsAnyInProgress);
    }
}
