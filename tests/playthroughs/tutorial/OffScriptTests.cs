namespace Velmoran.Tests.Playthroughs;

/// <summary>A player who taps everything but what the tutorial asks for, and takes their time, before doing as told.</summary>
public sealed class OffScriptTests
{
    /// <summary>Longer than anything on the screen takes to settle or to give up by itself.</summary>
    private static readonly TimeSpan Dawdling = TimeSpan.FromSeconds(12);

    private static readonly Vector2[] EmptySpots = [new(30, 30), new(1050, 1890), new(540, 960), new(30, 1400), new(1050, 500)];

    [Fact]
    public void Every_step_of_the_three_tutorials_waits_for_its_own_tap_whatever_else_is_tapped()
    {
        using var game = Game.NewPlayer();
        var random = new Random(1);
        var askedAt = new List<string>();

        FollowAfterStrayTaps(game, random, askedAt, () => game.TutorialSteps.Contains("cabinet_19"));
        game.UntilScene("Dungeon");
        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        game.Tap("OkButton");
        game.Tap("Tabs/Arena");
        FollowAfterStrayTaps(game, random, askedAt, () => game.Player.IsArenaTutorialFinished);

        Assert.Equal(["dungeon", "cabinet", "arena"], game.Reported("tutorial_complete"));
        Assert.Empty(game.Reported("tutorial_canceled"));
        Assert.Equal(0, game.Web.Count("POST Error"));
        Assert.Contains("cabinet_18 Play", askedAt);
        Assert.Contains("dungeon_13 PossibleAction", askedAt);
        Assert.Contains("cabinet_05 SelectScrollButton", askedAt);
        game.Tap("Tabs/Shop");
    }

    /// <summary>The next step's text grows in where the last one's button was, and a second tap of a double tap lands on it.</summary>
    [Fact]
    public void A_double_tap_on_a_steps_button_answers_that_step_alone()
    {
        using var game = Game.NewPlayer();
        game.FollowTutorialTo("dungeon_01");
        game.Run(1);
        var button = game.TutorialCue()!.Value;

        // The second tap lands while the next text grows in.
        for (var tap = 0; tap < 2; tap++, game.Run(0.1))
            game.TapAt(button);
        game.Run(1);

        Assert.Equal(["dungeon_01", "dungeon_02"], game.TutorialSteps);
        Assert.True(game.IsTutorialAsking, "The second step no longer asks for its tap.");
    }

    /// <summary>
    /// A step's text takes no tap while it grows in or shrinks away, and a tap on it meanwhile stops at its window: nothing behind
    /// it acts, in any of the three tutorials.
    /// </summary>
    [Fact]
    public void A_tap_on_a_steps_text_as_it_grows_in_reaches_nothing_behind_it()
    {
        using var game = Game.NewPlayer();
        var (growing, reached) = (0, new HashSet<string>());
        game.FollowTutorial(() => Probe() || game.TutorialSteps.Contains("cabinet_19"));
        game.UntilScene("Dungeon");
        game.Tap("LeaveToggle");
        game.Tap("LeaveButton");
        game.Tap("OkButton");
        game.Tap("Tabs/Arena");
        game.FollowTutorial(() => Probe() || game.Player.IsArenaTutorialFinished);

        Assert.True(growing > 0, "No text was seen growing in.");
        Assert.Empty(reached);

        bool Probe()
        {
            foreach (var step in game.World.FindAll<TutorialStepDescription>())
            {
                var panel = step.SceneObject.Child("Panel");
                if (panel.Transform.LocalScale.X is <= 0 or 1)
                    continue;
                growing++;
                var rect = panel.Rect().WorldRect;
                foreach (var point in Enumerable.Range(0, 25).Select(at => rect.Min + rect.Size * new Vector2(at % 5, at / 5) / 4))
                {
                    if (game.World.HitUi(point)?.IsWithin(step.SceneObject) != true || game.World.ClickTargetAt(point) is not null)
                        reached.Add($"{game.TutorialSteps.LastOrDefault()}: {game.World.Hit(point)?.Path ?? "nothing"}");
                }
            }

            return false;
        }
    }

    /// <summary>
    /// At every step that asks, and again whenever a step asks for another tap (the popup's entry after the enemy, the card
    /// window's button after the card), taps other controls, empty spots and windows' crosses, lingers, and then does as asked.
    /// </summary>
    private static void FollowAfterStrayTaps(Game game, Random random, List<string> askedAt, Func<bool> until)
    {
        (int, SceneObject?) strayedAt = (-1, null);
        game.FollowTutorial(until, beforeTap: cue =>
        {
            var steps = game.TutorialSteps.Count();
            var taker = game.World.ClickTargetAt(cue);
            if ((steps, taker) == strayedAt || !game.IsTutorialAsking)
                return;

            strayedAt = (steps, taker);
            var step = game.TutorialSteps.Last();
            askedAt.Add($"{step} {taker?.Name}");
            foreach (var point in StrayPoints(game, random).Where(point => IsOffScript(game, taker, point)))
                game.TapAt(point);
            game.Within(Dawdling, () => false);

            Assert.True(game.TutorialSteps.Count() == steps, $"A stray tap at \"{step}\" moved the tutorial on.");
            Assert.True(game.TutorialCue() is { } now && game.World.ClickTargetAt(now) == taker, $"\"{step}\" no longer asks for its tap.");
        });
    }

    private static Vector2[] StrayPoints(Game game, Random random)
    {
        var controls = game.World.FindAll<IClickHandler>().Select(handler => ((Component)handler).SceneObject)
            .Where(control => control is { IsActiveInScene: true, Transform: RectTransform rect }
                && Game.Screen.Contains(rect.WorldRect.Centre)).ToArray();
        random.Shuffle(controls);
        var crosses = controls.Where(control => control.Name == "CloseButton" || control.Get<CloseWindowButton>() is not null);
        return [.. crosses.Concat(controls.Take(8)).Select(control => control.Rect().WorldRect.Centre), .. EmptySpots];
    }

    /// <summary>Neither the tap asked for nor one on the step window, whose cross cancels the tutorial.</summary>
    private static bool IsOffScript(Game game, SceneObject? taker, Vector2 point) =>
        game.World.ClickTargetAt(point) is var hit && hit != taker && hit?.GetInParents<TutorialStepDescription>() is null;
}
