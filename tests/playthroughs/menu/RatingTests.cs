/*
 * Plays the rating window, the naming of a guest, another player's deck and the profile, with some
 * web replies replaced or held back. Each test starts with 42 glory, 7 wins and 3 fails, and those
 * numbers return in the expected texts. Rename types a name and saves it, and TextsOf gathers the
 * label texts at any depth under a path, so the assertions compare whole panels in order.
 */
using Newtonsoft.Json;

namespace Velmoran.Tests.Playthroughs;

public sealed class RatingTests : IDisposable
{
    private readonly Game game = Game.AfterTutorial(grant: player => (player.Glory, player.Wins, player.Fails) = (42, 7, 3));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lengths 2 and 31 lie just outside the accepted range of 3 to 30, whose two ends the next
    /// test covers.
    /// </summary>
    [Theory]
    [InlineData(0, ErrorKeys.NameIsNeeded)]
    [InlineData(2, ErrorKeys.NameIsTooShort)]
    [InlineData(31, ErrorKeys.NameIsTooLong)]
    public void A_name_of_the_wrong_length_is_never_sent(int length, string error)
    {
        game.Tap("TopBar/Rating");
        Rename(new string('a', length));

        game.UntilSeen(error);
        // No request was made, so the length is checked on the client before sending.
        Assert.Equal(0, game.Web.Count("POST Player/Name"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void A_guest_takes_a_name_even_after_a_refusal(int length)
    {
        // A Cyrillic letter takes two bytes in UTF-8, so 30 of them make 60 bytes and would be
        // refused if the limit counted bytes.
        var name = new string('я', length);
        game.Web.Replace("POST Player/Name", """{"Error":"Error"}""");
        game.Tap("TopBar/Rating");
        Rename(name);
        game.UntilSeen(ErrorKeys.General);

        game.Web.Mend();
        // Only Save is tapped again, so the typed name has to survive the refusal.
        game.Tap("SetNamePanel/Save");
        game.Until(() => game.All("PlayerPanel").Any());

        Assert.Equal([name, "42"], TextsOf("PlayerPanel"));
        Assert.Equal(["1.", name, "42"], TextsOf("RatingItem"));
        Assert.Equal((name, name), (game.Player.Name, game.Stored.Name));
    }

    [Fact]
    public void A_name_is_taken_even_if_the_window_is_closed_before_the_answer()
    {
        game.Tap("TopBar/Rating");
        // The answer is delayed so that the window is destroyed while the request is still under
        // way.
        game.Web.ReplyFault = call => call.Route() == "POST Player/Name" ? Fault.Late : Fault.None;
        Rename("Ann");
        game.Do(game.Get<RatingWindow>().SceneObject.Destroy);
        // Proves that the answer had not come before the window closed; without this the wait
        // below could pass for the wrong reason.
        Assert.NotEqual("Ann", game.Player.Name);

        game.Until(() => game.Player.Name == "Ann", seconds: 10);
    }

    [Fact]
    public void Rows_keep_their_order_and_open_a_sorted_deck_that_only_shows()
    {
        // The deck is out of order and holds an unknown alias. The window must drop that one, sort
        // four cards into the first line and put run_attack in the second.
        string[] deck = ["shuriken", "wooden_shield", "no_such_card", "run_attack", "gladius", "creature_knight"];
        // Glory rises with the place, so the last row has the most. Finding Player 50 at index 50
        // shows that the client keeps the order of the reply and does not sort by glory.
        var players = Enumerable.Range(1, 50).Select(place => new RatingDto
        {
            Name = Invariant($"Player {place}"),
            Glory = place,
            Character = new RatingItemDto { Alias = "hero_huntress", Level = 4 },
            Items = [.. deck.Select(alias => new RatingItemDto { Alias = alias })],
        });
        game.Web.Replace("GET Rating", JsonConvert.SerializeObject(new RatingResponse { Items = [.. players] }));

        game.Tap("TopBar/Rating");
        game.Tap<RatingItem>(row => row.Index == 50);
        // A tap on a card here must open nothing: the count below allows two windows, the rating
        // and this player's.
        game.Tap("RatingPlayerWindow/gladius");
        game.Run(0.5);

        var window = game.Get<RatingPlayerWindow>();
        Assert.Equal("Player 50", window.HeroName.Text);
        Assert.Equal(
            ["creature_knight", "gladius", "wooden_shield", "shuriken"],
            window.ScrollsFirstLine.SceneObject.Children.Select(card => card.Name));
        Assert.Equal(["run_attack"], window.ScrollsSecondLine.SceneObject.Children.Select(card => card.Name));
        // The reply gave level 4; levels are shown one higher than they are sent.
        Assert.Contains("Level 5", TextsOf("RatingPlayerWindow/Hero"));
        Assert.Equal(2, game.World.FindAll<WindowBehaviour>().Length);

        game.Tap("RatingPlayerWindow/Ok");
        game.Run(0.5);
        Assert.Single(game.All("ModalOverlay"));
    }

    /// <summary>
    /// The first reply has no list at all, the second a row without character or items. Each row
    /// found is tapped, so the player window has to cope with the gaps too.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Items":[{"Name":"Ann"}]}""")]
    public void A_rating_with_gaps_still_opens(string reply)
    {
        game.Web.Replace("GET Rating", reply);

        game.Tap("TopBar/Rating");
        game.Until(() => game.CanTap("SetNamePanel/Save"));

        foreach (var row in game.World.FindAll<RatingItem>())
            game.Tap(row.SceneObject);
        game.Run(0.5);
    }

    /// <summary>
    /// The cases agree with dropping the last five characters and keeping at most 16: a login of 12
    /// leaves 7, one of 36 is cut to 16, and one of 3 or null leaves only the dots.
    /// </summary>
    [Theory]
    [InlineData("someone.with.a.long.name@example.org", "someone.with.a.l...")]
    [InlineData("ann@mail.org", "ann@mai...")]
    [InlineData("a@b", "...")]
    [InlineData(null, "...")]
    public void The_profile_never_shows_a_whole_login(string? login, string shown)
    {
        game.Get<AuthStore>().Auth!.Login = login!;

        game.Tap("TopBar/Profile");
        game.Step();

        Assert.Equal(["Not specified", shown, "7", "3"], TextsOf("ProfileWindow/Value"));
    }

    [Fact]
    public void The_profile_signs_out()
    {
        game.Tap("TopBar/Profile");
        game.Tap("ProfileWindow/Leave");

        game.UntilScene("Auth");
        Assert.Null(game.Get<AuthStore>().RestoreAuth().LastAuthToken);
    }

    private void Rename(string name)
    {
        game.Type("NameInput", name);
        game.Tap("SetNamePanel/Save");
    }

    private IEnumerable<string> TextsOf(string path) =>
        game.All(path).SelectMany(piece => piece.GetAllInTree<Label>()).Select(label => label.Text);
}
