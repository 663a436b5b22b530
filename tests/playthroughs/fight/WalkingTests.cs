/*
 * Plays out how a party walks, turns, loots, uses doors and altars and recovers from failures in
 * the crypt. Each test enters its own game, often arranging the server's room and party first,
 * then acts through the fight driver or by taps on the screen. Results are read from both sides:
 * the party, hero and room come from the server's state, while markers and the selected actor come
 * from the client. After a bare tap a test has to wait for the input or for some visible change
 * before it reads anything, because the answer arrives later.
 */
using Microsoft.Data.Sqlite;
using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

public sealed class WalkingTests
{
    [Fact]
    public void A_walk_of_seven_cells_ends_before_the_queue_gives_up()
    {
        using var game = Enter($"{Spear} extra_action_point", arrange: state =>
        {
            // The two walls close the short ways, so the route to (0, 4) comes to seven cells.
            state.Wall(Start, new(1, 1));
            state.Wall(Altar, new(0, 1));
        });
        game.Fight.Hero.ActionPoints = 7;
        game.Fight.Cast("extra_action_point");
        // Read after the cast, so the expected number does not depend on what the card does to the
        // points.
        var points = game.Fight.Hero.ActionPoints;

        game.Fight.Walk(new(0, 4));

        // The move point pays for the first cell and action points for the other six: 7 = 1 + 6.
        Assert.Equal((new(0, 4), points - 6), (game.Fight.Party.Spot, game.Fight.Hero.ActionPoints));
    }

    /// <summary>
    /// A second connection holds the database's write lock, so the server's save fails while the
    /// walk is being handled. The refused walk must leave both sides at the start, and the same
    /// walk must succeed once the lock is gone.
    /// </summary>
    [Fact]
    public void A_walk_that_the_server_cannot_store_is_refused_aloud_and_can_be_walked_again()
    {
        using var game = Enter();
        game.Log.Allow("The database is taken");
        var fight = game.Fight;

        // Without pooling, disposing the connection really closes it. That rolls back the open
        // transaction and frees the lock before the second walk.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Velmoran.Server.Storage.Database.FileName)};Pooling=False"))
        {
            other.Open();
            using var hold = other.CreateCommand();
            // SQLite takes the write lock at once here rather than at the first write, and other
            // connections can still read.
            hold.CommandText = "BEGIN IMMEDIATE";
            hold.ExecuteNonQuery();

            fight.Walk(new(1, 1));

            // The refusal may be reported more than once, but it has to be the same one each time.
            Assert.Equal(ErrorKeys.NotSaved, fight.Refusals.Distinct().Single());
            Assert.Equal(Start, fight.Party.Spot);
            fight.AssertAgreement();
        }

        fight.Walk(new(1, 1));

        Assert.Equal(new Spot(1, 1), fight.Party.Spot);
        fight.AssertAgreement();
    }

    [Fact]
    public void The_markers_shrink_as_a_walk_spends_the_move_point_and_then_action_points()
    {
        using var game = Enter(arrange: state => state.Wall(Start, new(2, 0)));
        var fight = game.Fight;
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(1, 0), new(1, 1), new(1, 2), new(2, 0), new(2, 1), new(2, 2)], fight.Marked);

        fight.Walk(new(0, 1));

        Assert.Equal((new Spot(0, 1), 0, 1), (fight.Party.Spot, fight.Party.MovePoints, fight.Hero.ActionPoints));
        // One action point is left, so just the three neighbours of (0, 1) can still be reached.
        Assert.Equal([new(0, 0), new(0, 2), new(1, 1)], fight.Marked);
    }

    [Fact]
    public void A_party_with_nothing_left_to_do_is_still_selected_after_a_restart()
    {
        using var game = Enter(arrange: state => state.Wall(Start, new(2, 0)));
        // With the same wall as in the test above, this walk leaves no move point and one action
        // point. The next cell takes that last one.
        game.Fight.Walk(new(0, 1));
        game.Fight.Walk(new(0, 2));
        var selected = game.Fight.Actors.Selected;
        // Also fails when nothing is selected, since a null is not accepted as false. That makes
        // the later comparison meaningful.
        Assert.False(selected?.Actor.CanAct);

        game.Restart();
        game.Fight.UntilInput();

        var restored = game.Fight.Actors.Selected;
        Assert.Equal((selected!.Actor.Id, selected.Character.Id), (restored?.Actor.Id, restored?.Character.Id));
    }

    [Fact]
    public void Nothing_is_marked_during_the_enemies_turn_and_the_points_are_back_after_it()
    {
        using var game = Enter();
        var (fight, toasts) = (game.Fight, game.Record<ShowMessage>());
        fight.Walk(new(2, 0));

        game.Tap("SkipButton");
        game.UntilSeen("EnemiesTurn");
        game.Run(seconds: 0.4);
        // The banner is found by its translated text, and exactly one label may carry it.
        var told = game.Labels.Where(label => label.Text == game.Get<LocalizationStore>().Translate("EnemiesTurn")).ToArray();
        var banner = Assert.Single(told).RectTransform.WorldRect;
        Assert.True(banner.Min.X >= 0 && banner.Max.X <= Game.Screen.Max.X, $"The banner at {banner} leaves the screen");
        game.Until(() => fight.Marked.Any());

        // Recording began before the turn was ended, so this checks the order of the messages and
        // that there were no others.
        Assert.Equal(["EnemiesTurn", "YourTurn"], toasts.Select(toast => toast.Message));
        fight.UntilInput();
        // The walk to (2, 0) had spent the move point.
        Assert.Equal(1, fight.Party.MovePoints);
    }

    [Fact]
    public void A_tap_on_the_party_turns_it_and_the_buttons_turn_it_or_its_formation()
    {
        using var game = Enter($"{Spear} creature_knight creature_wolf");
        var fight = game.Fight;
        game.Log.Allow("[ROTATE CAMERA]");

        fight.TapActor(fight.Party.Id);
        fight.UntilInput();
        Assert.Equal(Direction.Right, fight.Party.Facing);

        game.Tap("RotateButton");
        fight.UntilInput();
        Assert.Equal(Direction.Down, fight.Party.Facing);

        var hero = game.Get<ActorsManager>().FindCharacter(fight.Hero.Id)!;
        // Gives the turn time to finish on the screen, so that the position is measured at rest.
        // The same wait follows the mirroring.
        game.Run(seconds: 1);
        var place = hero.GetPosition();
        game.Tap("FormationButton");
        game.Tap("Shifts/Mirror");
        fight.UntilInput();
        game.Run(seconds: 1);

        Assert.Equal(Direction.Down, fight.Party.Facing);
        // Twice the centre minus the old place is the point opposite it: with the centre at 10 and
        // the hero at 13, it is expected at 7. A distance below 1 is accepted.
        Assert.True(Vector3.Distance(2 * Start.ToVector() - place, hero.GetPosition()) < 1, "The hero has not changed sides.");
    }

    [Fact]
    public void A_party_that_is_walking_cannot_be_turned()
    {
        using var game = Enter();
        var steps = game.Record<ActorDirection>();

        game.Fight.TapCell(new(0, 2));
        // The tap on the cell does not wait for the walk, so the first recorded direction shows
        // that the party is under way when the button is tapped.
        game.Until(() => steps.Count > 0);
        game.Tap("RotateButton");
        game.Fight.UntilInput();

        // Some recorded steps carry no direction. The last one that does must still be the facing,
        // or the button has turned the party.
        Assert.Equal(steps.Last(step => step.Direction is not null).Direction, game.Fight.Party.Facing);
    }

    [Fact]
    public void A_turn_asked_for_before_the_walk_is_answered_outlasts_the_walk()
    {
        using var game = Enter(arrange: state => state.Party.Turn(Direction.Right));
        var fight = game.Fight;

        // Both requests leave in one go, so the turn is asked for before any answer to the walk
        // can be handled. From Right, one turn gives Down, and the walk must not overwrite it.
        game.Do(() =>
        {
            game.Get<ActionsManager>().MoveToCell(new() { X = 1, Y = 1 });
            game.Get<RotateButton>().OnClick();
        });
        fight.UntilInput();

        Assert.Equal((new Spot(1, 1), Direction.Down), (fight.Party.Spot, fight.Actors.Selected!.Actor.Direction));
    }

    [Fact]
    public void A_server_error_at_the_door_gives_the_input_back()
    {
        using var game = Enter(arrange: state => state.Party.Spot = new(1, 3));

        // The server notices at its next save that the dungeon is gone, and from then on answers with errors.
        game.Do(() => game.Get<DungeonService>().Leave());
        game.Until(() => game.Get<DungeonStore>().NoDungeon);
        game.Tap("RotateButton");
        game.Run(seconds: 0.5);

        game.Fight.TapCell(Door);
        // The markers must first vanish with the request. Otherwise the last check could be met by
        // markers that had never been taken away.
        game.Until(() => !game.Fight.Marked.Any());

        game.UntilSeen(ErrorKeys.NotFound);
        Assert.NotEmpty(game.Fight.Marked);
    }

    [Fact]
    public void An_altar_gives_its_rune_once()
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            state.Room.Buildings[0] = new() { Config = new() { Alias = DungeonAliases.FireAltair }, Spot = Altar, IsPassable = true };
        });
        var fight = game.Fight;

        // Steps on the altar, off it and on again. The total read afterwards must not include a
        // rune for the second visit.
        fight.Walk(Altar);
        fight.Walk(Start);
        fight.Walk(Altar);

        Assert.Equal(4, game.Get<RunesStore>().Total.Fire);
    }

    [Fact]
    public void The_door_refuses_a_party_without_its_key_and_leads_one_with_it_into_a_clean_room()
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            state.Party.Spot = SquadSpot;
            state.Lay(TreasureKinds.Key, new(0, 2));
            state.Lay(TreasureKinds.Gold, Start, count: 5);
        });
        var fight = game.Fight;

        fight.Walk(Door);
        // Exactly one refusal is expected, and the party must not have moved.
        Assert.Equal([ErrorKeys.NeedAKey], fight.Refusals);
        Assert.Equal(SquadSpot, fight.Party.Spot);

        fight.Walk(new(0, 2));
        fight.Walk(Door);
        // Walking to the door with the key opens it and uses the key up, which leaves the backpack
        // empty. Going through takes another tap.
        Assert.True(fight.State.Room.BuildingAt(Door)!.IsPassable);
        Assert.Empty(fight.Party.Backpack);

        fight.TapCell(Door);
        game.Until(() => fight.State.Room.Index == 1);
        // The old room's markers must be gone when the new room appears. They return only with the
        // input.
        Assert.Empty(fight.Marked);
        fight.UntilInput();
        Assert.Contains(fight.Party.Spot, fight.Marked);
    }

    [Theory]
    [InlineData("through the door")]
    [InlineData("after a restart")]
    public void A_turn_that_overtakes_its_room_on_the_wire_waits_for_the_room_and_gives_the_input_there(string way)
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            state.Room.BuildingAt(Door)!.IsPassable = true;
        });
        var fight = game.Fight;
        var lost = 0;
        // Counts just the server's room packages: the first three are lost and the fourth gets
        // through, while the turn's package is not held up. The count passes 3 only when that
        // fourth one is sent.
        game.Sockets.FrameFault = frame => !frame.IsFromClient && frame.Holds<NextRoomPackage>() && ++lost <= 3 ? Fault.Lost : Fault.None;

        if (way == "after a restart")
        {
            game.Restart();
        }
        else
        {
            fight.Walk(new(1, 3));
            fight.TapCell(Door);
        }

        game.Until(() => lost > 3);
        fight.UntilInput();

        // A restart comes back to room 0, and the door leads to room 1.
        Assert.Equal(way == "after a restart" ? 0 : 1, fight.State.Room.Index);
        Assert.Contains(fight.Party.Spot, fight.Marked);
    }

    [Fact]
    public void Loot_is_picked_up_on_the_way_taken_in_hand_and_dropped_again()
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            state.Lay(TreasureKinds.Gold, new(1, 1), count: 7);
            state.Lay(TreasureKinds.Shield, new(1, 1), "orc_shield");
            state.Lay(TreasureKinds.Gold, new(1, 2), count: 5);
            state.Lay(TreasureKinds.Weapon, new(1, 2), "orc_axe");
        });
        var fight = game.Fight;

        fight.Walk(new(1, 2));
        // The gold from both cells is merged, 7 + 5 = 12. The shield is missing from the list
        // because it went straight to the hero, as the armour shows.
        Assert.Equal([(TreasureKinds.Gold, 12), (TreasureKinds.Weapon, 1)], fight.Party.Backpack.Select(item => (item.Kind, item.Count)));
        Assert.Equal(14, fight.Hero.Armor);

        fight.UseTreasure(item => item.Alias == "orc_axe", PossibleActionType.Take);
        Assert.Equal(("orc_axe", 15), (fight.Hero.Weapon.Alias, fight.Hero.MeleeAttack));

        fight.UseTreasure(item => item.Kind == TreasureKinds.Gold, PossibleActionType.DropTreasure);
        fight.UseTreasure(item => item is { Kind: TreasureKinds.Rune, RuneType: RuneType.Air }, PossibleActionType.DropTreasure);
        // The gold lies on the floor as one heap of 12, not as the two it was picked up from.
        Assert.Equal([(TreasureKinds.Gold, 12), (TreasureKinds.Rune, 3)], fight.State.Room.Floor.Select(item => (item.Kind, item.Count)));
    }

    [Fact]
    public void A_weapon_that_does_not_fit_stays_on_the_floor_and_the_hero_says_so()
    {
        using var game = Enter(arrange: state =>
        {
            // Fills every place the leader has, so the axe finds none free.
            for (var slot = 0; slot < state.Party.Leader!.Kind.MaxTreasures; slot++)
                state.Party.Backpack.Add(state.NewTreasure(TreasureKinds.Weapon) with { Alias = "orc_club" });
            state.Lay(TreasureKinds.Weapon, new(2, 0), "orc_axe");
        });

        game.Fight.TapCell(new(2, 0));

        game.UntilSeen("Phrase_NoFreeSpaceAtInventory");
        game.Fight.UntilInput();
        Assert.Single(game.Fight.State.Room.Floor);
    }
}
