/*
 * Checks how the fight's stores change as results and notices arrive, from positions and selection
 * to enchants, hands and runes. Most tests start from FightStage.InRoom, where the hero and wolf
 * share the actor "hero" on (0,0) and the orc and mate share the actor "orc" on (2,2). Send passes
 * a package through the paired sockets and steps frames, while Publish raises a notice directly
 * and steps none. The tests then read the live models through the stage's indexer, so a model
 * fetched early must still be the one the stores update.
 */
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Client;

public sealed class ActorsStoreTests
{
    /// <summary>
    /// The result replaces the cell, the action points and the party list at once, but health waits
    /// for the Damage notice. The package says health 3, yet the hero stays at 10 until ValueBecome
    /// sets it to 3.
    /// </summary>
    [Fact]
    public void A_result_brings_places_and_points_but_leaves_wounds_to_the_presentation()
    {
        using var fight = FightStage.InRoom();
        var hero = fight["hero"];
        var move = Walk(1, 0);
        // The package puts the new knight first and omits the wolf. The expected list is hero then
        // knight, so a known character keeps its model and its place ahead of newcomers, and one
        // that is not listed drops out.
        move.Actor.Characters.List = [Character("knight", "creature_knight"), Character("hero", "hero_huntress")];
        (move.Actor.Characters.List[1].Health, move.Actor.Characters.List[1].ActionPoints) = (3, 0);

        fight.Send(move);

        Assert.Equal([hero, fight["knight"]], hero.Actor.Characters.List);
        Assert.Equal((1, 10, 0), (hero.Cell.X, hero.Health, hero.ActionPoints));

        fight.Publish(new Damage { CharacterId = "hero", ValueBecome = 3 });
        Assert.Equal(3, hero.Health);
    }

    /// <summary>
    /// Each refusal carries values that would show if they were applied: a cooldown of 3, an "ax",
    /// a turn to the left, or an emptied inventory. The same stage takes them one after another, so
    /// the state is compared after each.
    /// </summary>
    [Fact]
    public void A_refused_action_changes_nothing()
    {
        using var fight = FightStage.InRoom();
        // Gives the party five gold without moving it, so that a refusal which wiped or replaced
        // the treasures would alter the sum.
        fight.Send(Walk(0, 0, Gold(5)));
        var before = Describe();
        var blow = new FightAttackResult { CharacterId = "hero", ScrollAlias = "heal", ScrollCooldown = 3, TreasuresLeft = [] };

        AbstractActionResultPackage[] refusals =
        [
            new FightRotateResult { ActorId = "hero", Direction = Direction.Left },
            new FightCastResult { CharacterId = "hero", ScrollAlias = "heal", Cooldown = 3 },
            new FightAttackResults { ActorId = "hero", Attack = blow },
            new UseTreasureResultPackage { CharcterId = "hero", Weapon = new() { Alias = "ax" }, Treasures = [] },
            new DropTreasureResultPackage { ActorId = "hero", Treasures = [] },
            new EnvironmentActionResult { CharacterId = "hero", TreasuresLeft = [Gold(1)] },
        ];
        Assert.All(refusals, refusal =>
        {
            (refusal.PlayerId, refusal.ErrorCode) = (Me, Refused);
            fight.Send(refusal);
            Assert.Equal(before, Describe());
        });

        // Returns a boxed tuple, which Assert.Equal compares by value. It must hold plain values
        // and not models, because a live model would change along with the state it is meant to
        // record.
        object Describe() => (
            fight["hero"].Actor.Direction, fight["hero"].Actor.MovePoints, fight["hero"].Actor.Treasures.Length, fight["hero"].Weapon.Alias,
            fight["hero"].Scrolls[0].Cooldown, fight.Actors.CanCastForFree(), fight.Treasures.Find("hero").Sum(treasure => treasure.Count));
    }

    /// <summary>
    /// The orc's cast under the Monsters player leaves the free cast available and raises no
    /// cooldown notice. The wolf's cast reports 2, the Monsters' turn changes nothing, and the
    /// player's own turn brings it to 1.
    /// </summary>
    [Fact]
    public void Only_the_players_own_cast_spends_the_altar_and_only_their_turns_count_a_cooldown_down()
    {
        using var fight = FightStage.InRoom();
        var changes = fight.Stage.Listen<ScrollCooldownChanged>();

        fight.Send(new FightCastResult { PlayerId = Monsters, CharacterId = "orc", ScrollAlias = "heal", Cooldown = 5 });
        Assert.True(fight.Actors.CanCastForFree());
        fight.Send(new FightCastResult { PlayerId = Me, CharacterId = "wolf", ScrollAlias = "heal", Cooldown = 2 });
        Assert.False(fight.Actors.CanCastForFree());
        fight.Send(new FightNextPlayer { PlayerId = Monsters });
        fight.Send(new FightNextPlayer { PlayerId = Me });

        Assert.Equal(["wolf 2", "wolf 1"], changes.Select(change => $"{change.CharacterId} {change.Cooldown}"));
    }

    /// <summary>
    /// Both orders must end at 2, counting one turn off the package's 3. The second round publishes
    /// the same package again, so a countdown that wrote into the package would give 1 there.
    /// </summary>
    [Fact]
    public void A_turn_that_arrives_before_its_room_is_shown_counts_for_that_rooms_cards()
    {
        using var fight = new FightStage();
        var room = Room();
        room.PlayerActors![0].Characters.List![0].Scrolls![0].Cooldown = 3;

        fight.Publish(room, new FightNextPlayer { PlayerId = Me }, new NextRoom { Package = room });
        Assert.Equal(2, fight["hero"].Scrolls[0].Cooldown);

        fight.Publish(room, new NextRoom { Package = room }, new FightNextPlayer { PlayerId = Me });
        Assert.Equal(2, fight["hero"].Scrolls[0].Cooldown);
    }

    /// <summary>
    /// With the party on (1,1) and facing right, "ahead" on (3,1) is revealed and "behind" on (0,1)
    /// is not.
    /// </summary>
    [Fact]
    public void Turning_reveals_who_stands_ahead_of_the_players_party_and_nobody_else()
    {
        using var fight = FightStage.InRoom();
        fight.Send(Walk(1, 1));
        ActorPackage[] candidates = [Squad(3, 1, "ahead"), Squad(0, 1, "behind")];

        // An enemy's turn brings the same candidates but must add nobody, so the count stays at
        // the two actors already in the room.
        fight.Publish(new ActorDirection { Model = fight["orc"].Actor, Direction = Direction.Down, VisibleActors = candidates });
        Assert.Equal(2, fight.Actors.Actors.Count);
        fight.Publish(new ActorDirection { Model = fight["hero"].Actor, Direction = Direction.Right, VisibleActors = candidates });

        Assert.Equal("hero(1,1) orc(2,2) ahead(3,1)", fight.Occupancy);
        // The notices name an actor, yet the characters inside it turn too: the mate with the
        // orc's squad and the wolf with the hero's party.
        Assert.Equal((Direction.Down, Direction.Right), (fight["mate"].Direction, fight["wolf"].Direction));
    }

    /// <summary>
    /// Selecting an enemy leaves the current selection in place instead of clearing it. Zero points
    /// on the selected hero pass the selection to the wolf, and showing another room clears it.
    /// </summary>
    [Fact]
    public void The_selection_moves_on_with_the_last_point_and_never_goes_to_an_enemy()
    {
        using var fight = FightStage.InRoom();

        fight.Publish(new SelectCharacter { CharacterId = "orc" });
        Assert.Same(fight["hero"], fight.Actors.Selected?.Character);

        fight.Publish(new SetActionPoints { ActorId = "hero", CharacterId = "hero", ActionPoints = 0 });
        Assert.Same(fight["wolf"], fight.Actors.Selected?.Character);

        fight.Publish(new NextRoom { Package = Room() });
        Assert.Null(fight.Actors.Selected);
    }

    /// <summary>
    /// The survivor is selected with one point and with none, so a death moves the selection even
    /// when nobody left can act.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_selection_leaves_the_dead_whether_or_not_a_survivor_can_act(byte survivorsPoints)
    {
        using var fight = FightStage.InRoom();
        var party = fight["hero"].Actor;
        fight["wolf"].ActionPoints = survivorsPoints;

        fight.Publish(new CharacterDead { ActorId = "hero", CharacterId = "hero" });
        Assert.Same(fight["wolf"], fight.Actors.Selected?.Character);
        // The dead hero leaves a null in the row and the wolf keeps its own slot. The party holds
        // its cell until the last member dies, and then the actor itself is gone.
        Assert.Equal([null, "wolf"], party.Characters.Positions[0].AsEnumerable());
        Assert.Equal("hero(0,0) orc(2,2)", fight.Occupancy);

        fight.Publish(new CharacterDead { ActorId = "hero", CharacterId = "wolf" });
        Assert.Null(fight.Actors.Selected);
        Assert.Null(fight.Actors.FindActor("hero"));
        Assert.Equal("orc(2,2)", fight.Occupancy);
    }

    /// <summary>
    /// The wolf is already in the party when its creation notice arrives, as it would be after a
    /// result that listed it. It must not be added twice, while the unknown knight is appended.
    /// </summary>
    [Fact]
    public void A_creature_joins_once_even_when_a_later_result_listed_it_first()
    {
        using var fight = FightStage.InRoom();
        var party = fight["hero"].Actor;

        foreach (var id in new[] { "wolf", "knight" })
            fight.Publish(new CreatureCreated { Actor = party, Model = Character(id, "creature_" + id).ToModel(FightStage.Config, party) });

        Assert.Equal(["hero", "wolf", "knight"], party.Characters.List.Select(character => character.Id));
    }

    /// <summary>
    /// ValueBecome is the final number, not a change: AddAttack takes the attack from 2 to 7, not
    /// to 9. Each row moves one figure at most, and Jump moves none.
    /// </summary>
    [Theory]
    [InlineData(EffectType.AddAttack, "attack 7 armour 0 health 10 points 1 steps 2")]
    [InlineData(EffectType.ReduceArmor, "attack 2 armour 7 health 10 points 1 steps 2")]
    [InlineData(EffectType.AddMaxHealth, "attack 2 armour 0 health 7 points 1 steps 2")]
    [InlineData(EffectType.AddActionPoint, "attack 2 armour 0 health 10 points 7 steps 2")]
    [InlineData(EffectType.ReduceMaxMovePoint, "attack 2 armour 0 health 10 points 1 steps 7")]
    [InlineData(EffectType.Jump, "attack 2 armour 0 health 10 points 1 steps 2")]
    public void An_enchant_is_kept_once_and_leaves_its_number_behind_when_it_ends(EffectType type, string numbers)
    {
        using var fight = FightStage.InRoom();
        var hero = fight["hero"];
        // The second enchant has the same alias, so it replaces the first and four turns remain
        // instead of two entries.
        fight.Publish(Enchant(turns: 1), Enchant(turns: 4));
        Assert.Equal(4, Assert.Single(hero.Enchants).TurnsLeft);

        var ending = Effect(type, "hero");
        (ending.Alias, ending.ValueBecome) = ("corrosion", 7);
        // A notice without effects comes first and must pass harmlessly before the one that ends
        // the enchant.
        fight.Publish(new EnchantsFinishedNotification { Effects = [] }, new EnchantsFinishedNotification { Effects = [ending] });

        Assert.Empty(hero.Enchants);
        Assert.Equal(
            numbers,
            $"attack {hero.MeleeAttack} armour {hero.Armor} health {hero.Health} points {hero.ActionPoints} steps {hero.Actor.MovePoints}");

        FightEnchantAdded Enchant(short turns) => new()
        {
            ItemAlias = "corrosion",
            Character = hero,
            ScrollConfig = new CardConfig(),
            Model = new EnchantModel { ItemAlias = "corrosion", TurnsLeft = turns },
        };
    }

    /// <summary>
    /// The left hand takes whatever was put there last, so an "ax" sent in the shield slot makes it
    /// a weapon until the picked up shield replaces it.
    /// </summary>
    [Fact]
    public void Hands_follow_what_is_equipped_picked_up_and_broken()
    {
        using var fight = FightStage.InRoom();
        var (hero, floats) = (fight["hero"], fight.Stage.Listen<ShowFloatingText>());

        var sharper = new ItemPackage { Alias = "gladius", Level = 3 };
        fight.Send(new UseTreasureResultPackage { CharcterId = "hero", Weapon = sharper, Shield = new() { Alias = "ax" } });
        Assert.Equal((3, true), (hero.Weapon.Level, hero.LeftHand.IsWeapon));

        var found = Effect(EffectType.PickItemToHand, "hero");
        (found.TargetHand, found.Treasure) = (TargetHand.Left, new TreasurePackage { Kind = TreasureKinds.Shield, Alias = "orc_shield" });
        fight.Publish(new PickUpTreasures { CharacterId = "hero", Cell = At(0, 0), Treasures = [found] });
        // No alias is given here, and the left hand must keep the shield it holds.
        fight.Publish(new SetSecondWeapon { CharacterId = "hero" });
        Assert.Equal(("orc_shield", false), (hero.LeftHand.Alias, hero.LeftHand.IsWeapon));

        // The "ax" has already left the hand, so its destruction shows no text. Breaking the held
        // shield empties the hand and gives the single floating icon.
        fight.Publish(
            new ItemDestroy { CharacterId = "hero", Alias = "ax" },
            new ItemDestroy { CharacterId = "hero", Alias = "orc_shield" });
        Assert.False(hero.LeftHand.IsSet);
        Assert.Equal(ShowFloatingTextIcon.ShieldBroken, Assert.Single(floats).IconType);

        // An alias without a config is logged and the current weapon stays in the hand.
        fight.Publish(new SetWeapon { CharacterId = "hero", Alias = "spoon" });
        Assert.Equal("gladius", hero.Weapon.Alias);
        Assert.Equal(["Can not find weapon config: spoon"], fight.Stage.TakeProblems());
    }

    /// <summary>
    /// The first runes notice arrives when there is no room to attach it to and must not throw. The
    /// second comes between the room's package and NextRoom, and has to survive the showing. Null
    /// walls and visible actors must be tolerated as well.
    /// </summary>
    [Fact]
    public void Runes_are_ignored_before_the_first_room_and_kept_while_a_room_waits_to_be_shown()
    {
        using var fight = new FightStage();
        var (room, runes) = (Room(), new PlayerRunesChanged { PlayerId = Me, Active = new RunesPackage { Fire = 2 } });
        var avatars = fight.Stage.Listen<ShowAvatarsNotification>();
        (room.Walls, room.VisibleActors) = (null!, null!);

        fight.Publish(runes, room, runes, new NextRoom { Package = room });

        Assert.True(ScrollsUtil.ContainsRunes(fight.Players.Player?.Runes.Active, new RunesConfig { Fire = 2 }));
        // Two fire runes do not make up for the missing air: each element has to be covered by
        // itself.
        Assert.False(ScrollsUtil.ContainsRunes(fight.Players.Player?.Runes.Active, new RunesConfig { Fire = 1, Air = 1 }));
        Assert.Equal(["hero_huntress", "creature_wolf"], Assert.Single(avatars).Avatars.Select(avatar => avatar.Config.Alias));
    }
}
