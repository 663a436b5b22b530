using System.Text;
using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

public sealed partial class Game
{
    /// <summary>The player as the client knows them.</summary>
    public PlayerDto Player => Get<PlayerStore>().Player;

    public int Coins => Player.Coins;

    /// <summary>The player as the server has stored them.</summary>
    public PlayerRecord Stored => Server.Database.Players.Find(Player.Id)!;

    /// <summary>How many of the client's reports to the backend hold the text.</summary>
    public int ErrorReports(string text) => Web.Calls.Count(
        call => call.Route() == "POST Error" && Encoding.UTF8.GetString(call.Body!).Contains(text, StringComparison.Ordinal));

    /// <summary>The first launch with content that asks for names, as far as the choice of a provider.</summary>
    public static Game AtSignInScreen(string language = "en")
    {
        var game = new Game { Device = { Language = language } };
        game.Override("system.json", """{ "features": { "UnnessesaryName": false } }""");
        game.Launch();
        game.UntilSeen("Login.SelectAuthMethod");
        return game;
    }

    /// <summary>The first launch, as far as the menu.</summary>
    public static Game NewPlayer(int seed = 1, string language = "en")
    {
        var game = new Game(seed) { Device = { Language = language } };
        game.Restart();
        return game;
    }

    /// <summary>In the menu, with the tutorials marked as finished and nothing else played, unless a grant says so.</summary>
    public static Game AfterTutorial(int seed = 1, string language = "en", Action<PlayerRecord>? grant = null)
    {
        var game = NewPlayer(seed, language);
        game.SkipTutorials();
        game.Grant(player => grant?.Invoke(player));
        return game;
    }

    /// <summary>Changes the stored player in place of grinding, and restarts so that the client sees it.</summary>
    public void Grant(Action<PlayerRecord> change)
    {
        Server.Database.Players.Edit(Player.Id, change);
        Restart();
    }

    private void SkipTutorials()
    {
        // As the client itself would send them.
        KeyValuePair<string, string>[] headers =
            [new("Content-Type", "application/json"), .. Api.Network.ApiProtocol.CreateHeaders(Get<AuthStore>().Auth!.Id)];
        foreach (var route in new[] { "tutorial/dungeon-complete", "tutorial/arena-complete" })
            Serve(new WebCall("POST", ServerUrl + route) { Headers = headers, Body = "{}"u8.ToArray() });
    }
}
