/*
 * Plays the moment in an arena when the selected knight falls on the rivals' turn, and checks what
 * the interface shows of the party afterwards. The fight is arranged before it begins, the player
 * skips the turn, and the test waits for the knight's figure to finish its animation. Shown then
 * reads the portraits, the hand and the held items from the scene as three strings.
 */
using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

public sealed class ArenaTests
{
    private const string Hero = "hero_huntress";
    private const string Knight = "creature_knight";

    /// <summary>
    /// The knight, selected, has one health point left and stands beside a rival hero, which strikes it down on the rivals' turn. The
    /// hand, the leader's items and the portraits then show the survivors, or nothing once nobody is left.
    /// </summary>
    [Theory]
    [InlineData(false, Hero, "creature_knight,heal_lite,shuriken", "spear_icon")]
    [InlineData(true, "", "", "")]
    public void The_hand_and_the_portraits_follow_the_party_when_its_selected_member_falls(
        bool hasHeroFallen, string portraits, string hand, string held)
    {
        using var game = Game.InDungeon("arena_1", new Deck(Hero, "hero_huntress_spear creature_knight shuriken heal_lite"), state =>
        {
            var rival = state.Room.Foes.Single(foe => foe.PlayerId != state.Player.PlayerId);
            rival.Spot = new(2, 0);
            rival.Turn(Direction.Left);
            state.Party.Characters.Single(character => character.Card.Alias == Knight).Health = 1;
            // Without the leader the knight is the whole party, so its fall leaves nobody to show.
            if (hasHeroFallen)
                state.Party.Remove(state.Party.Leader!);
        });
        var fight = game.Fight;
        var knight = fight.Party.Characters.Single(character => character.Card.Alias == Knight).Id;
        fight.Select(knight);

        game.Tap("SkipButton");
        game.Until(() => game.World.FindAll<CharacterComponent>().Any(figure => figure.Model.Id == knight && figure.Animation.IsEnded));
        game.Run(seconds: 1);

        // It is still not the player's turn, so the display must have changed on the fall itself,
        // without waiting for the next turn to refresh it.
        Assert.NotEqual(game.Player.Id, game.Get<FightService>().TurnPlayerId);
        Assert.Equal((portraits, hand, held), Shown(game));
    }

    /// <summary>
    /// Objects already doomed are skipped, since they can still be in the scene while they go. The
    /// hand is sorted by alias; portraits keep the order of the children, and the weapon comes
    /// before the shield.
    /// </summary>
    private static (string Portraits, string Hand, string Held) Shown(Game game)
    {
        var portraits = game.Get<AvatarsComponent>().SceneObject.Children
            .Where(portrait => portrait is { IsActiveInScene: true, IsDoomed: false })
            .Select(portrait => portrait.Require<AvatarComponent>().Model?.Alias);
        var hand = game.World.FindAll<ScrollComponent>()
            .Where(card => !card.SceneObject.IsDoomed && card.SceneObject.GetInParents<ScrollsComponent>() is { FollowsSelection: true })
            .Select(card => card.Model?.Alias);
        var items = game.Get<CharacterItemsComponent>();
        var held = new[] { items.WeaponIcon, items.ShiledIcon }
            .Where(icon => icon.SceneObject.IsActiveInScene)
            .Select(icon => icon.Sprite?.Name);
        return (string.Join(',', portraits), string.Join(',', hand.Order()), string.Join(',', held));
    }
}
