using System.Text;
using Nuvrek.Network.Packages;
using Velmoran.Server.Fights;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// Every control of the fight's screen, as the screen itself has it, held to one rule: outside the player's turn a tap asks the server
/// for nothing, chooses nothing and opens nothing, and whatever was opened in the turn has closed once the monsters' turn is shown.
/// </summary>
public sealed class TurnEdgeControlTests
{
    // Long enough for a panel to pop open, or for a tap to become a request.
    private const double Settle = 0.5;

    // What a player manages between ending the turn and the next tap.
    private const double JustAfter = 0.1;

    [Fact]
    public void No_control_acts_outside_the_players_turn_and_nothing_opened_in_it_outlives_it()
    {
        using var game = Enter($"{Spear} shuriken", arrange: WallTheMonstersIn);
        var (faults, heard) = (new List<string>(), new Heard(game));
        game.Log.Allow("[ROTATE CAMERA]");
        List<string> own = [.. Paths(game)];
        Assert.Contains("Canvas/Hud/Turns/Formation/FormationButton", own);

        foreach (var path in own)
        {
            if (game.Scene != "Dungeon")
            {
                faults.Add($"The party has left the dungeon before {path} was tried.");
                break;
            }

            game.Fight.UntilInput();
            game.TapWhereShown(Find(game, path));
            game.Run(Settle);
            var opened = Paths(game).Except(own).ToList();

            game.TapWhereShown(Find(game, "SkipButton"));
            game.Run(JustAfter);
            foreach (var tapped in opened.Prepend(path))
                faults.AddRange(Check(game, heard, tapped, "just after End turn"));

            game.Until(() => game.Get<FightService>().TurnPlayerId != game.Player.Id && game.Get<ThreadsafeQueueService>().IsIdle);
            game.Run(Settle);
            faults.AddRange(StillOpen(game, own, path, "in the monsters' turn"));
            faults.AddRange(Check(game, heard, path, "in the monsters' turn"));

            game.Fight.UntilInput();
            faults.AddRange(StillOpen(game, own, path, "at the player's next turn"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Looking around is no action, so it goes on in the monsters' turn.</summary>
    [Fact]
    public void The_camera_turns_in_the_monsters_turn()
    {
        using var game = Enter(arrange: WallTheMonstersIn);
        game.Lateness = TimeSpan.FromSeconds(3);
        game.Sockets.FrameFault = frame => !frame.IsFromClient && frame.Holds<FightNextPlayer>() ? Fault.Late : Fault.None;
        var turned = game.Record<RotateCameraNext>();
        game.Log.Allow("[ROTATE CAMERA]");

        game.Tap("SkipButton");
        game.Until(() => game.Get<FightService>().TurnPlayerId != game.Player.Id);
        game.TapWhereShown(Find(game, "CameraButton"));

        Assert.Single(turned);
    }

    private static void WallTheMonstersIn(FightState state)
    {
        state.Wall(SquadSpot, new(1, 1));
        state.Wall(SquadSpot, new(0, 2));
        state.Wall(SquadSpot, new(2, 2));
        state.Wall(SquadSpot, new(1, 3));
        state.Wall(new(2, 3), new(1, 3));
        state.Wall(new(2, 3), new(2, 2));
        state.Wall(new(2, 3), new(2, 4));
    }

    private static IEnumerable<string> Check(Game game, Heard heard, string path, string when)
    {
        if (Shown(game).FirstOrDefault(control => control.Path == path) is not { } control)
            return [];

        var before = Paths(game);
        heard.Clear();
        game.TapWhereShown(control);
        game.Run(Settle);

        var opened = Paths(game).Except(before).ToList();
        return new[]
            {
                heard.Asked.Count > 0 ? $"asked the server: {string.Join(", ", heard.Asked)}" : null,
                heard.Chosen.Count > 0 ? $"chose {string.Join(", ", heard.Chosen)}" : null,
                opened.Count > 0 ? $"opened {string.Join(", ", opened)}" : null,
            }
            .OfType<string>()
            .Select(fault => $"{path}, tapped {when}, {fault}.");
    }

    private static IEnumerable<string> StillOpen(Game game, List<string> own, string tapped, string when) =>
        Paths(game).Except(own)
            .Select(left => $"{left}, opened by {tapped} in the player's turn, is still open {when}.");

    private static SceneObject Find(Game game, string path) =>
        Shown(game).FirstOrDefault(control => control.Path == path || control.Name == path)
        ?? throw game.Failure($"\"{path}\" is not on the screen.");

    // A list is drawn afresh when the selection changes, so the same control may come back as another object of the same name.
    private static List<string> Paths(Game game) => [.. Shown(game).Select(control => control.Path).Distinct()];

    /// <summary>What on the screen takes a tap now: everything on the fight's canvas that has a handler for one.</summary>
    private static List<SceneObject> Shown(Game game) =>
        [.. game.Get<MainGuiCanvas>().SceneObject.Tree().Where(node => node.Components.Any(IsTapHandler) && IsShown(node))];

    private static bool IsTapHandler(Component component) => component is IClickHandler && component.IsRunning;

    private static bool IsShown(SceneObject control) =>
        control is { IsActiveInScene: true, IsDoomed: false, Transform: RectTransform { WorldRect: var rect } }
        && rect.Size.X > 1 && rect.Size.Y > 1 && Game.Screen.Contains(rect.Centre);

    /// <summary>What the client asked the server, and what it chose, since it was last cleared.</summary>
    private sealed class Heard
    {
        public Heard(Game game)
        {
            // The monsters have nothing to do, so their turn is held on the screen by the slow word that it is the player's again.
            game.Lateness = TimeSpan.FromSeconds(3);
            game.Sockets.FrameFault = frame =>
            {
                var text = Encoding.UTF8.GetString(frame.Bytes);
                if (frame.IsFromClient && !frame.Holds<ApprovePackage>())
                    Asked.Add(text);
                return !frame.IsFromClient && frame.Holds<FightNextPlayer>() && text.Contains(game.Player.Id) ? Fault.Late : Fault.None;
            };
            game.Get<NotificationsService>().Subscribe<SelectCharacter>(select => Chosen.Add("the character " + select.CharacterId));
            game.Get<NotificationsService>().Subscribe<ScrollSelectNotification>(card => Chosen.Add("the card " + card.Alias));
            game.Get<NotificationsService>().Subscribe<PossibleActionSelected>(choice => Chosen.Add("the choice " + choice.Decision.Type));
        }

        public List<string> Asked { get; } = [];

        public List<string> Chosen { get; } = [];

        public void Clear()
        {
            Asked.Clear();
            Chosen.Clear();
        }
    }
}
