/*
 * Plays attacks in the crypt through the client's own input and checks the outcome in the fight's
 * state, the marked cells and the recorded messages. Each test opens a fight with Enter, whose
 * callback can rearrange foes, walls and points beforehand, then taps or uses the helpers Attack,
 * Cast, Select and Walk. What the fight turns down is collected in Refusals, so a test can tell a
 * refused attack from one that did no harm.
 */
using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

public sealed class AttackTests
{
    [Fact]
    public void A_melee_attack_walks_up_strikes_and_is_answered_before_anything_is_marked_again()
    {
        using var game = Enter();
        var fight = game.Fight;
        var (front, back) = (fight.State.Front(), fight.State.Back());

        fight.TapCharacter(front.Id);
        // Cells are marked before the attack as well, so waiting for marks alone would end at
        // once. They must first vanish and then return, which shows that the exchange has been
        // played out.
        game.Until(() => !fight.Marked.Any());
        game.Until(() => fight.Marked.Any());

        fight.AssertAgreement();
        Assert.Equal(new Spot(1, 1), fight.Party.Spot);
        // Front and back both drop to 90, so the one blow reaches the rank behind too, and the
        // hero is down to 38 from the answer.
        Assert.Equal((90, 90, 38), (front.Health, back.Health, fight.Hero.Health));
    }

    [Fact]
    public void The_popup_offers_the_near_rank_to_a_spear_and_everybody_to_lightning()
    {
        using var game = Enter($"{Spear} lightning");
        var (fight, squad) = (game.Fight, game.Fight.State.Squad());

        fight.TapActor(squad.Id);
        // The spear is offered the first row of the squad as attacks, while the lightning card
        // below is offered every member as a selection. The button type differs, so each check
        // counts its own kind.
        Assert.Equal(squad.Positions[0].Order(), Offered(PossibleActionType.Attack));

        fight.TapCard("lightning");
        fight.TapActor(squad.Id);
        Assert.Equal(squad.Characters.Select(zombie => zombie.Id).Order(), Offered(PossibleActionType.Select));

        IEnumerable<string> Offered(PossibleActionType type) => game.World.FindAll<PossibleActionComponent>()
            .Where(button => button.Decision.Type == type)
            .Select(button => button.Decision.Character!.Id)
            .Order();
    }

    [Fact]
    public void An_approach_ends_neither_behind_a_wall_nor_on_the_exit()
    {
        using var game = Enter(arrange: state =>
        {
            state.Room.Foes.RemoveAt(0);
            state.Room.Buildings.Clear();
            (state.Party.Spot, state.Room.Foes[0].Spot) = (new(0, 4), new(1, 3));
            // The party at (0, 4) is one step from (0, 3), but this wall cuts that cell off from
            // the foe on (1, 3). The way to (1, 2) goes through (0, 3) and (0, 2) and takes three
            // steps, exactly the move points given.
            state.Wall(new(0, 3), new(1, 3));
            state.Party.MovePoints = 3;
            state.Stage = FightStage.Turn;
        });

        game.Fight.Attack(game.Fight[Snapper].Id);

        Assert.Equal((new Spot(1, 2), 10), (game.Fight.Party.Spot, game.Fight[Snapper].Health));
    }

    [Fact]
    public void An_archer_is_stopped_by_a_wall_that_the_wizard_shoots_through()
    {
        using var game = Enter($"{Staff} creature_archer", Wizard, state => state.Wall(new(1, 1), SquadSpot));
        var (fight, target) = (game.Fight, game.Fight.State.Front());

        fight.Select(fight["creature_archer"].Id);
        fight.Attack(target.Id);
        Assert.Equal([ErrorKeys.WallAtLine], fight.Refusals);

        fight.Select(fight.Hero.Id);
        fight.Attack(target.Id);
        // The wizard hits from where the party started and keeps full health: the shot needs no
        // approach and draws no answer.
        Assert.Equal((92, Start, 40), (target.Health, fight.Party.Spot, fight.Hero.Health));
    }

    [Fact]
    public void An_attack_card_counts_only_while_it_is_chosen()
    {
        using var game = Enter($"{Spear} creature_knight earth_attack run_attack");
        var (fight, blows) = (game.Fight, game.Record<FightAttackResults>());
        var target = fight.State.Front().Id;

        // A tap on a chosen card lets it go again, so after three taps it is chosen. The attack
        // then goes out with run_attack, and the result must name that card alone.
        fight.TapCard("earth_attack");
        fight.TapCard("earth_attack");
        fight.TapCard("earth_attack");
        fight.Attack(target, "run_attack");

        fight.TapCard("earth_attack");
        // Selecting another member drops the chosen card, so the knight's blow carries none, as
        // does the last one after an even number of taps.
        fight.Select(fight["creature_knight"].Id);
        fight.Attack(target);

        fight.Select(fight.Hero.Id);
        fight.TapCard("earth_attack");
        fight.TapCard("earth_attack");
        fight.Attack(target);

        Assert.Equal(["run_attack", null, null], blows.Select(blow => blow.Attack?.ScrollAlias));
        Assert.Empty(fight.Refusals);
    }

    /// <summary>
    /// The knight strikes the squad from the cell before it, where an orc's shield lies; the Huntress follows him there and takes the
    /// shield into her empty hand. Its armour is shown on her once she stands there holding it, at the shield's own level.
    /// </summary>
    [Fact]
    public void What_an_approach_finds_is_shown_on_whoever_takes_it_once_taken()
    {
        const string Shield = "orc_shield";
        var cell = new Spot(1, 1);
        using var game = Enter($"{Spear} creature_knight", arrange: state =>
            state.Room.Floor.Add(state.NewTreasure(TreasureKinds.Shield) with { Spot = cell, Alias = Shield, Level = 2 }));
        var (fight, bus, shown) = (game.Fight, game.Get<NotificationsService>(), new List<string>());
        // The log may already hold such lines, so their number is taken now. As long as it has not
        // grown when the pick-up is heard, the show of the shield has not begun.
        var (huntress, begun) = (fight.Hero.Id, game.Log.Count($"[SPELL] start {Shield}"));
        bus.Subscribe<PickUpTreasures>(pick =>
        {
            var isFirst = game.Log.Count($"[SPELL] start {Shield}") == begun;
            shown.Add($"{pick.CharacterId} takes {pick.Treasures.Single().Treasure!.Alias} before its show: {isFirst}");
        });
        bus.Subscribe<ShowFloatingText>(text =>
        {
            var figure = game.Get<ActorsManager>().FindCharacter(huntress)!;
            var hand = game.Get<ActorsStore>().FindCharacter(huntress)!.LeftHand;
            // Height is left out, so only the distance across the floor decides whether she has
            // arrived.
            var stands = Vector3.Distance(figure.Transform.Position with { Y = 0 }, cell.ToVector()) < 3;
            shown.Add(Invariant($"{huntress} armour, in her cell {stands}, holding {hand.Alias}:{hand.Level}"));
        }, filter: text => text.CharacterId == huntress && text.IconType == ShowFloatingTextIcon.Armor);

        fight.Select(fight["creature_knight"].Id);
        fight.Attack(fight.State.Front().Id);
        game.Run(seconds: 5);

        Assert.Equal(cell, fight.Party.Spot);
        // The list is in the order in which the messages were heard, so it also proves that the
        // taking comes before the armour, and that each happens once.
        Assert.Equal([$"{huntress} takes {Shield} before its show: True", $"{huntress} armour, in her cell True, holding {Shield}:2"], shown);
    }

    [Fact]
    public void The_longest_exchange_is_shown_within_the_time_of_the_queue()
    {
        using var game = Enter("death_sickle", arrange: state =>
        {
            state.Room.Foes.RemoveAt(0);
            // With the squad gone, the Snapper is first in the list. The shield in its hand and
            // the two runes of its side prepare the long exchange: three steps of approach, a blow
            // with two triggers after it, and a response.
            state.Room.Foes[0].Leader!.LeftHand = state.NewCard("revenge_shield");
            state.Sides[1].Runes.Ready.AddRange([RuneType.Fire, RuneType.Fire]);
            (state.Party.Leader!.ActionPoints, state.Stage) = (3, FightStage.Turn);
        });
        var blows = game.Record<FightAttackResults>();

        game.Fight.Attack(game.Fight[Snapper].Id);

        Assert.Equal(3, Start.StepsTo(game.Fight.Party.Spot));
        Assert.True(blows is [{ Attack.AfterTriggers.Length: 2, Response: not null }]);
    }

    [Fact]
    public void A_squad_holds_its_cell_without_its_leader_and_the_last_to_fall_frees_it()
    {
        using var game = Enter(Staff, Wizard, state =>
        {
            state.Squad().Characters.ForEach(zombie => zombie.Health = 1);
            (state.Party.Leader!.ActionPoints, state.Stage) = (5, FightStage.Turn);
        });
        var (fight, squad) = (game.Fight, game.Fight.State.Squad());

        fight.Attack(squad.Id);
        Assert.True(game.Get<BoardStore>().GetCellModel(SquadSpot.X, SquadSpot.Y)!.HasActor);

        // The first member is read anew on each pass, because the one struck before has fallen.
        // With one health point each, a blow is enough for any of them.
        while (squad.IsAlive)
            fight.Attack(squad.Characters[0].Id);
        // The walk can end on this cell only once it is free, and the key in the backpack shows
        // that the party got there.
        fight.Walk(SquadSpot);
        Assert.Contains(fight.Party.Backpack, item => item.Kind == TreasureKinds.Key);
    }
}
