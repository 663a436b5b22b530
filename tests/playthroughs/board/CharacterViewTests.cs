/*
 * Plays a staged room of two squads, the party with hero and wolf and the monsters with orc and
 * mate, and checks what their views show, sound and report. Messages go in through room.Publish
 * and direct calls through Game.Do; animations and moves then play out as Game.Run advances game
 * time. Done makes callbacks that write a name into finished, so a test can tell which callers
 * were released and in what order.
 */
using Velmoran.Engine.Animation;
using Velmoran.Engine.Audio;
using static Velmoran.Tests.Support.Packages;

namespace Velmoran.Tests.Playthroughs;

public sealed class CharacterViewTests : IDisposable
{
    private readonly StagedRoom room = new();
    private readonly List<string> finished = [];

    private Game Game => room.Game;

    [Fact]
    public void Handlers_are_called_in_turn_whatever_is_queued_between_them()
    {
        Game.Do(() =>
        {
            var animation = room["hero"].Animation;
            // All four are asked for in one go. After 0.9 seconds only the first handler has been
            // called; Idle and Damage carry no handler and must neither swallow the second nor
            // bring it forward.
            animation.Action(null, Done("first"));
            animation.Idle();
            animation.Damage();
            animation.Spell(Done("second"));
        });
        Game.Run(seconds: 0.9);
        Assert.Equal(["first"], finished);

        Game.Run(seconds: 5);
        Assert.Equal(["first", "second"], finished);
    }

    [Fact]
    public void Death_releases_everyone_who_waits_and_nothing_else_plays_after_it()
    {
        var orc = room["orc"];
        Game.Do(() => Array.ForEach(["playing", "queued"], name => orc.Animation.Spell(Done(name))));

        room.Publish(new Die { CharacterId = "orc" });
        // The orc is already dying, so this blow and this Idle come too late to play. The blow's
        // callback must still be called, or whoever waits for it would hang; the animator stays on
        // Die.
        Game.Do(() =>
        {
            orc.ShowAttack(Vector3.Zero, null, Done("late"));
            orc.Animation.Idle();
        });
        Game.Run(seconds: 4);

        Assert.Equal(["late", "playing", "queued"], finished.Order());
        Assert.Equal(AnimationNames.Die, orc.SceneObject.Require<Animator>().State);
        Game.Until(() => orc.IsDestroyed, seconds: 3);
    }

    [Fact]
    public void A_death_at_any_depth_kills_once_and_the_actor_can_be_tapped_until_nobody_is_left()
    {
        var deaths = room.Listen<CharacterDead>();
        var squad = room.Views.Find("orc")!;
        // The orc's death is nested inside an effect of its own damage, and a plain Die follows in
        // the same publish: one CharacterDead must come of both.
        var wound =
            new Damage { CharacterId = "orc", ValueChange = 7, Dies = [Effect(EffectType.Damage, "orc", Effect(EffectType.Die, "orc"))] };

        room.Publish(wound, new Die { CharacterId = "orc" });
        Assert.True(Game.Sees("-7"));
        Assert.Same(room["mate"], squad.MainCharacter);
        Assert.True(Game.CanTap(squad.SceneObject));

        // The mate's death arrives inside the hero's damage, and twice, yet is told once. With
        // both monsters dead the squad no longer takes a tap.
        room.Publish(new Damage { CharacterId = "hero", Dies = [Effect(EffectType.Die, "mate"), Effect(EffectType.Die, "mate")] });
        Assert.Equal(["orc", "mate"], deaths.Select(dead => dead.CharacterId));
        Assert.False(Game.CanTap(squad.SceneObject));
    }

    [Fact]
    public void A_replaced_run_completes_and_its_hook_still_hears_of_every_cell()
    {
        var (hero, reached) = (room["hero"], new List<string>());
        Game.Do(() => hero.Move.RunToCells([At(0, 1), At(0, 2)], Hear).Then(Done("replaced")));
        Game.Run(seconds: 0.2);

        // The second run starts 0.2 seconds into the first. The first promise must still resolve,
        // and Hear must still get all its cells, counting the starting cell {0,0}; the second run
        // has no hook and adds none.
        Game.Do(() => hero.Move.RunToCells([At(1, 2)], null).Then(Done("second")));
        Game.Run(seconds: 2);

        Assert.Equal(["replaced", "second"], finished);
        Assert.Equal(["{0,0}", "{0,1}", "{0,2}"], reached);
        Assert.False(hero.Move.CanMove(At(1, 2).ToVector() + hero.Shift));

        IPromise Hear(BoardCellPackage cell, BoardCellPackage? next)
        {
            reached.Add(cell.ToStr());
            return Promise.Resolved();
        }
    }

    [Fact]
    public void A_new_room_takes_the_bodies_away_and_releases_their_moves_and_blows()
    {
        // Covers a body still dying, one created unseen and three in action. Emptying
        // VisibleActors removes the monsters and the ghost, while hero and wolf stay since they
        // belong to the party; all three callbacks come all the same.
        room.Publish(new Die { CharacterId = "mate" });
        Game.Do(() =>
        {
            room.Views.CreateUnvisible("ghost", At(1, 1));
            room["hero"].Move.RunToCells([At(0, 1)], null).Then(Done("run"));
            room["wolf"].Move.JumpToCell(At(0, 1)).Then(Done("jump"));
            room["orc"].ShowAttack(Vector3.Zero, null, Done("blow"));
        });

        room.Show(next => next.VisibleActors = []);
        Game.Run(seconds: 3);

        Assert.Equal(["blow", "jump", "run"], finished.Order());
        Assert.Equal(["hero", "wolf"], Game.World.FindAll<AttackManager.IAttackCharacter>().Select(body => body.Model.Id));
    }

    [Fact]
    public void A_character_without_a_view_joins_its_actors_view_ready_for_use()
    {
        Game.Do(() =>
        {
            var squad = Squad(2, 2, "orc", "mate", "newcomer");
            squad.Characters.Positions = [["orc", null], ["mate", "newcomer"]];
            Game.Get<ActorsStore>().FindOrCreate(squad);
            room["newcomer"].Animation.Spell(Done("spell"));
        });
        Game.Run(seconds: 2);

        Assert.Equal(["spell"], finished);
        Assert.Equal(2, room.Views.Actors.Count);
        // Cell (2, 2) lies at (16, 16). The orc, alone in its row, stands midway at X 16; the two
        // in the next row stand 2 to either side, the first column at the greater X.
        Assert.Equal([(16, 14), (18, 18), (14, 18)], room.Views.Find("orc")!.AllCharacters.Select(Place));
    }

    [Fact]
    public void Every_new_formation_is_laid_out_though_the_facing_stays_and_a_column_stands_apart_across()
    {
        Rearrange([["wolf", "hero"], [null, null]]);
        Assert.Equal(((2, 0), (-2, 0)), (Place(room["wolf"]), Place(room["hero"])));

        Rearrange([["wolf", null], ["hero", null]]);
        // Each alone in a row: in opposite corners, so that neither stands behind the other.
        Assert.Equal(((2, -2), (-2, 2)), (Place(room["wolf"]), Place(room["hero"])));

        // The wall runs between cells (1, 0) and (0, 0), on the wolf's side of the party, so the
        // wolf stands at X 1 instead of 2 and the hero keeps -2.
        room.Show(next => next.Walls = [new BoardWallPackage { X1 = 1, Y1 = 0, X2 = 0, Y2 = 0 }]);
        Game.Run(seconds: 1);
        Rearrange([["wolf", "hero"], [null, null]]);
        Assert.Equal(((1, 0), (-2, 0)), (Place(room["wolf"]), Place(room["hero"])));

        void Rearrange(string?[][] grid)
        {
            room.Publish(new FightRotateResult { PlayerId = Game.Player.Id, ActorId = "hero", Positions = grid });
            Game.Run(seconds: 1);
        }
    }

    [Fact]
    public void A_hero_holds_what_the_store_says_and_nothing_when_that_is_gone()
    {
        var hands = room["hero"].Weapon;

        room.Publish(new SetShield { CharacterId = "hero", Alias = "wooden_shield" });
        Assert.Equal(("gladius", "wooden_shield"), (hands.GetWeapon()?.Name, hands.GetShield()?.Name));

        // A SetWeapon without an alias takes the weapon away, and ResetWeapon must then leave the
        // hand bare instead of bringing back the gladius.
        room.Publish(new SetWeapon { CharacterId = "hero" });
        Game.Do(room["hero"].ResetWeapon);
        Assert.Null(hands.GetWeapon());
        Assert.Null(room["orc"].Weapon.GetWeapon());
    }

    [Fact]
    public void An_enchant_cast_twice_has_one_visual_until_it_is_removed()
    {
        var (hero, view) = (room["hero"], new EffectViewInfo { GetEnchant = () => new Template(() => new SceneObject("Aura")) });
        var enchants = hero.SceneObject.Require<CharacterEnchantsComponents>();
        var added = new FightEnchantAdded
        {
            ItemAlias = "corrosion",
            Character = hero.Model,
            Model = new EnchantModel { ItemAlias = "corrosion" },
            ScrollConfig = Game.Get<ConfigStore>().Card("corrosion"),
            ScrollView = view,
        };

        room.Publish(added, added);
        Assert.Single(enchants.GetAll());
        Assert.Single(hero.SceneObject.FindChildrenByName("Aura"));

        Game.Do(() => enchants.Remove("corrosion"));
        Game.Run(seconds: 0.5);
        Assert.Empty(enchants.GetAll());
        Assert.Empty(hero.SceneObject.FindChildrenByName("Aura"));
    }

    [Fact]
    public void A_blow_sounds_of_its_card_or_else_its_weapon_and_ends_the_loop_of_the_steps()
    {
        var (audio, source, general) =
            (room["hero"].Audio, room["hero"].SceneObject.Require<AudioSource>(), Game.Get<AssetsStore>().General);
        Game.Do(audio.Run);
        Assert.True(source.Loop);

        // The uppercut card has a sound of its own, which wins over the gladius named with it;
        // run_attack has none, so the gladius is heard.
        Game.Do(() => audio.Attack("gladius", "uppercut"));
        Assert.Equal((general.FireFistImpactAudio, false), (source.Clip, source.Loop));

        Game.Do(() => audio.Attack("gladius", "run_attack"));
        Assert.Same(general.GladiusAttackAudio, source.Clip);
    }

    [Fact]
    public void Texts_over_one_character_come_one_after_another()
    {
        room.Publish(
            new ShowFloatingText { CharacterId = "hero", Number = 55 },
            new ShowFloatingText { CharacterId = "hero", Number = -33 },
            new CharacterPhrase { CharacterId = "hero", Message = "Hello" },
            new CharacterPhrase { CharacterId = "hero", Message = "Farewell" },
            new CharacterPhrase { CharacterId = "hero", Message = "Farewell" });

        // Numbers and phrases take turns separately, so one of each shows at a time. At 1.5
        // seconds the second number has replaced the first while Hello stays; at 4 Farewell is
        // alone, and at 7 nothing is left.
        Assert.Equal(["+55", "Hello"], Seen());
        Game.Run(seconds: 1.5);
        Assert.Equal(["-33", "Hello"], Seen());
        Game.Run(seconds: 2.5);
        Assert.Equal(["Farewell"], Seen());
        Game.Run(seconds: 3);
        Assert.Empty(Seen());

        string[] Seen() => Array.FindAll(["+55", "-33", "Hello", "Farewell"], Game.Sees);
    }

    public void Dispose() => room.Dispose();

    private static (int X, int Z) Place(CharacterComponent character) =>
        ((int)MathF.Round(character.GetPosition().X), (int)MathF.Round(character.GetPosition().Z));

    private Callback Done(string name) => () => finished.Add(name);
}
