/*
 * Plays cards in the crypt: spells, enchants, summons, jumps, wards and weapons, with their aims,
 * costs and refusals. Enter deals the hand from a list of aliases and lets a callback arrange the
 * fight; the test then taps a card or calls Cast with a character, a cell or no aim at all.
 * Results are read from the fight's state, and from the client's stores and scene where the
 * display or the runes matter. Some tests watch or delay network frames through FrameFault.
 */
using System.Text;
using Velmoran.Engine.Rendering;
using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

public sealed class CardTests
{
    [Theory]
    [InlineData("shuriken", "one", 15)]
    [InlineData("throw_weapon", "one", 10)]
    [InlineData("fire_fist", "squad", 4 * 14)]
    [InlineData("ice_bolt", "squad", 4 * 3)]
    [InlineData("damage_wave", "empty cell", 4 * 15)]
    [InlineData("damage_wave", "occupied cell", 4 * 15)]
    public void A_spell_hurts_what_it_is_aimed_at(string card, string aim, int damage)
    {
        using var game = Enter($"{Staff} {card}", Wizard);
        var fight = game.Fight;

        if (aim is "one" or "squad")
            fight.Cast(card, fight.State.Front().Id);
        else
            fight.Cast(card, cell: aim == "empty cell" ? new(1, 1) : SquadSpot);

        // The loss is summed over the whole squad, so a spell for one target fails if it touches a
        // neighbour, and a spell for the squad must reach all four: fire_fist takes 4 * 14 = 56.
        Assert.Equal(damage, fight.State.Squad().Characters.Sum(zombie => zombie.MaxHealth - zombie.Health));
        // The weapon must be in the hero's hand again afterwards, which matters for throw_weapon.
        Assert.NotNull(game.Get<ActorsManager>().FindCharacter(fight.Hero.Id)!.Weapon.GetWeapon());
    }

    [Fact]
    public void An_enchant_that_ends_while_its_last_strike_waits_to_be_shown_strikes_first()
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.Clear();
            // Two strikes of 7 take 14 at most, so the armour of 30 cannot run out before the
            // enchant does.
            state.Party.Leader!.ExtraArmor = 30;
            state.Party.Leader.Enchants.Add(new Enchant("corrosion", EffectType.ReduceArmor, 7, StrikesEachTurn: true) { TurnsLeft = 2 });
        });
        var (fight, turns) = (game.Fight, game.Record<YourTurn>());

        // The strike of the next turn comes late, and the turn that ends the enchant is asked for before it is shown.
        game.Sockets.FrameFault = frame => frame.Holds<FightEnchantImpactResults>() ? Fault.Late : Fault.None;
        game.Tap("SkipButton");
        game.Until(() => turns.Count == 1);
        game.Tap("SkipButton");
        game.Until(() => turns.Count == 2);
        fight.UntilInput();

        Assert.Empty(fight.Hero.Enchants);
    }

    [Fact]
    public void A_line_runs_over_squads_and_stops_at_a_wall()
    {
        using var game = Enter($"{Staff} damage_wave", Wizard, state => state.Wall(new(1, 3), Door));

        game.Fight.TapCard("damage_wave");

        // The party stands between (0, 0) and (2, 0), and each direction gives a line. The one
        // ahead passes over the squad and ends at (1, 3), because the wall parts that cell from
        // the door.
        Assert.Equal([new(0, 0), new(1, 1), new(1, 2), new(1, 3), new(2, 0)], game.Fight.Marked);
    }

    [Fact]
    public void Pointing_at_a_cell_of_a_line_fades_the_other_lines_until_the_pointer_leaves()
    {
        using var game = Enter($"{Staff} damage_wave", Wizard);
        game.Fight.TapCard("damage_wave");
        var marker = game.Get<AvailableCellsManager>().Find(1, 1)!;

        game.Receive(new AvailableCellMouseEnter { Cell = marker });
        Assert.Equal([Altar, new(2, 0)], Faded());

        game.Receive(new AvailableCellMouseExit { Cell = marker });
        Assert.Empty(Faded());

        IEnumerable<Spot> Faded()
        {
            // The colour changes over time, so the game runs on for half a second before the
            // markers are read. Any colour but white counts as faded.
            game.Run(seconds: 0.5);
            return game.World.FindAll<AvailableCell>()
                .Where(each => each.SceneObject.GetInTree<SpriteRenderer>()!.Colour != Rgba.White)
                .Select(each => Spot.Of(each.CurrentCell))
                .OrderBy(spot => spot.X);
        }
    }

    [Fact]
    public void A_creature_that_stands_alone_is_summoned_to_the_cell_that_is_tapped()
    {
        using var game = Enter($"{Spear} creature_wolf", arrange: state => state.Party.Remove(state.Party.Characters[1]));
        game.Get<ConfigStore>().Card("creature_wolf").Character!.Abilities = [CharacterAbilities.Singleton];
        var request = "";
        // The hook serves here only to listen: it keeps the text of the latest cast request and
        // lets every frame through unharmed.
        game.Sockets.FrameFault = frame =>
        {
            request = frame.Holds<FightCastPackage>() ? Encoding.UTF8.GetString(frame.Bytes) : request;
            return Fault.None;
        };

        game.Fight.Cast("creature_wolf", cell: new(2, 0));

        // The part before X cannot cross a closing brace, so the coordinates must belong to the
        // target cell and not to a later object in the request.
        Assert.Matches("""TargetCell":\{[^}]*"X":2,"Y":0""", request);
        Assert.Equal(Start, game.Fight.Party.Spot);
    }

    [Fact]
    public void A_jump_reaches_as_far_to_either_side_and_takes_the_party_over_a_squad()
    {
        using var game = Enter($"{Spear} creature_knight jump", arrange: state => state.Party.Spot = new(1, 1));
        var fight = game.Fight;

        fight.TapCard("jump");
        // The filter leaves out neither the party's own cell, at zero steps, nor the squad's, so
        // both are expected among the marks.
        Assert.Equal(fight.State.Room.Spots.Where(spot => spot.StepsTo(fight.Party.Spot) <= 2), fight.Marked);

        // The squad is on the straight way from (1, 1) to (1, 3), two steps off, so the party can
        // land there only by passing over it.
        fight.Walk(new(1, 3));
        Assert.Equal((new Spot(1, 3), 1, 11), (fight.Party.Spot, fight.Party.MovePoints, fight.Hero.MeleeAttack));
    }

    [Fact]
    public void Cards_without_an_aim_work_at_once_and_the_altar_pays_for_one_of_them()
    {
        using var game = Enter($"{Spear} heal_lite armor_sphere", arrange: state => state.Party.Leader!.Health = 20);
        var (fight, runes) = (game.Fight, game.Get<RunesStore>());
        fight.Walk(Altar);

        fight.Cast("heal_lite");
        fight.Cast("armor_sphere");

        Assert.Equal((36, 10), (fight.Hero.Health, fight.Hero.Armor));
        // The first card is paid by the altar, so nature stays at 3. The second finds the altar
        // spent and costs one air, from 3 to 2.
        Assert.Equal((3, 2), (runes.Active.Nature, runes.Active.Air));
    }

    [Fact]
    public void An_attack_card_is_free_on_the_altar_and_leaves_it_unspent()
    {
        using var game = Enter($"{Spear} earth_attack", arrange: state => (state.Party.Spot, state.Squad().Spot) = (Altar, Start));

        // The party is on the altar beside the squad, and the target is the first member that is
        // not covered from there, so no approach takes the party off it.
        game.Fight.Attack(game.Fight.State.Squad().Positions.SelectMany(row => row).First(IsOpen)!, "earth_attack");

        Assert.Equal(3, game.Get<RunesStore>().Active.Nature);
        Assert.True(game.Fight.Actors.CanCastForFree());

        bool IsOpen(string? id) => !game.Fight.Actors.FindCharacter(id)!.IsCoveredFrom(Altar);
    }

    [Fact]
    public void A_ward_is_laid_on_the_companion_that_the_card_asks_for_and_stops_one_blow()
    {
        const string Ward = "hero_wizard_prevent_damage";
        using var game = Enter($"{Staff} creature_knight {Ward}", Wizard, state => state.Party.Spot = new(1, 1));
        var (fight, knight) = (game.Fight, game.Fight["creature_knight"]);

        fight.Cast(Ward, knight.Id);
        fight.Select(knight.Id);
        fight.Attack(fight.State.Front().Id);

        // Without this check the knight's full health could also mean that nobody struck back. The
        // front zombie has answered, so it was the ward that took the blow.
        Assert.True(fight.State.Front().HasAnswered);
        Assert.Equal(knight.MaxHealth, knight.Health);
    }

    [Fact]
    public void A_summoned_creature_joins_the_party_once_and_fights()
    {
        using var game = Enter($"{Spear} creature_wolf", arrange: state => state.Party.Remove(state.Party.Characters[1]));
        var fight = game.Fight;

        fight.Cast("creature_wolf");
        var wolf = fight.Party.Characters[1];
        // The hero and the wolf make two figures; a third would mean that the summoned creature
        // was drawn twice.
        Assert.Equal(2, game.World.FindAll<CharacterComponent>().Count(view => view.Model.PlayerId == game.Player.Id));

        fight.Select(wolf.Id);
        fight.Attack(fight.State.Front().Id);
        Assert.Equal(100 - wolf.MeleeAttack, fight.State.Front().Health);
    }

    [Fact]
    public void The_warrior_chooses_the_hand_for_a_weapon_card()
    {
        using var game = Enter("chaos_axe wooden_shield gladius water_shield", Warrior);
        var fight = game.Fight;

        fight.TapCard("gladius");
        // A weapon card does not act on the tap alone: the warrior is asked for a hand first, and
        // the input returns after the answer.
        fight.TapChoice(choice => choice.Type == PossibleActionType.LeftHand);
        fight.UntilInput();
        Assert.Equal(("gladius", 0), (fight.Hero.LeftHand?.Alias, fight.Hero.Armor));

        fight.Cast("water_shield");
        Assert.Equal(("water_shield", 30), (fight.Hero.LeftHand?.Alias, fight.Hero.Armor));
    }

    [Fact]
    public void An_enchant_strikes_at_each_turn_of_its_bearer_and_then_wears_off()
    {
        using var game = Enter($"{Spear} wooden_shield corrosion", arrange: state =>
        {
            state.Room.Foes.RemoveAt(0);
            state.Room.Foes[0].Leader!.ExtraArmor = 20;
        });
        var (fight, snapper) = (game.Fight, game.Fight[Snapper]);

        fight.Cast("corrosion", snapper.Id);
        fight.Skip();
        // One strike of 7 takes the armour from 20 to 13 and the enchant is still there; the next
        // turn ends it.
        Assert.Equal((13, 1), (snapper.Armor, snapper.Enchants.Count));

        fight.Skip();
        Assert.Empty(snapper.Enchants);
    }

    [Fact]
    public void A_card_that_is_refused_or_aimed_at_a_treasure_is_not_spent_and_gives_the_input_back()
    {
        using var game = Enter($"{Spear} shuriken", arrange: state =>
        {
            state.Wall(new(1, 1), SquadSpot);
            state.Lay(TreasureKinds.Gold, new(2, 0));
        });
        var fight = game.Fight;

        fight.Cast("shuriken", cell: new(2, 0));
        // The party has not walked to the gold, so the tap on its cell was taken as an aim and not
        // as a move.
        Assert.Equal(Start, fight.Party.Spot);

        fight.Cast("shuriken", fight.State.Front().Id);
        // The same refusal may be recorded more than once, but a different one would make Single
        // throw. That the second cast got as far as a refusal shows that the first gave the input
        // back.
        Assert.Equal(ErrorKeys.WallAtLine, fight.Refusals.Distinct().Single());
        // Both action points and all three air runes are left after the two attempts.
        Assert.Equal((2, 3), (fight.Hero.ActionPoints, game.Get<RunesStore>().Active.Air));
    }
}
