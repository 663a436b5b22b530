using System.Text;
using Newtonsoft.Json;
using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Watches what a player owns on the server from one request to the next, and fails when anything is lost or doubled.</summary>
internal sealed class Ledger
{
    /// <summary>After this many the client gives up, and the same words again are the player's next wish.</summary>
    private const int Attempts = 4;

    /// <summary>The only routes that may take coins or cards away.</summary>
    private static readonly string[] Spending = ["PUT Items", "POST Character", "POST Shop/Buy"];

    /// <summary>The client repeats a request as soon as it hears that it failed; no player taps that fast.</summary>
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(0.1);

    private readonly Game game;
    private readonly string playerId;
    private readonly HashSet<string> payments = [];
    private readonly List<string> findings = [];
    private readonly Dictionary<WebCall, Errand> errands = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, (Errand Errand, DateTimeOffset At)> failures = [];
    private PlayerRecord player;
    private DungeonRecord? dungeon;
    private int deliveries;

    public Ledger(Game game)
    {
        this.game = game;
        playerId = game.Player.Id;
        player = game.Stored;
        game.Web.Sent += Sent;
        game.Web.Failed += Failed;
        game.Serving += () => dungeon = game.Server.Database.Dungeons.Find(playerId);
        game.Served += Audit;
    }

    /// <summary>Notes the store's payments, which come and go without a request.</summary>
    public void NotePayments()
    {
        var pending = JsonConvert.DeserializeObject<StorePayment[]>(game.Preferences.GetText(LocalStore.PaymentsKey));
        payments.UnionWith(pending?.Select(payment => payment.OrderId) ?? []);
    }

    /// <summary>For a game that has had every chance to finish what it began.</summary>
    public void AssertBalanced()
    {
        if (payments.Count != deliveries)
            findings.Add($"{payments.Count} payments brought {deliveries} deliveries.");
        if (Worth(game.Coins, game.Player.Items) != Worth(player.Coins, player.Cards))
            findings.Add($"The client shows {Worth(game.Coins, game.Player.Items)}, the server has {Worth(player.Coins, player.Cards)}.");
        if (findings.Count > 0)
            throw game.Failure(string.Join('\n', findings));
    }

    private static string Wording(WebCall call) => $"{call.Route()} {Encoding.UTF8.GetString(call.Body ?? [])}";

    private static int Books(PlayerRecord owner) => owner.UnopenedBooks.Sum(pile => pile.Count);

    private static string Worth(int coins, IEnumerable<ItemDto> cards) =>
        $"{coins} coins, {string.Join(", ", cards.Select(card => $"{card.Count} {card.Alias} at {card.Level}").Order())}";

    /// <summary>Notes a request as it leaves the client: a new errand, or another attempt at one that has just failed.</summary>
    private void Sent(WebCall call)
    {
        var isRetry = failures.Remove(Wording(call), out var failure) && game.Clock.GetUtcNow() - failure.At <= RetryDelay;
        errands[call] = isRetry ? failure.Errand : new Errand();
    }

    private void Failed(WebCall call)
    {
        if (errands.TryGetValue(call, out var errand) && ++errand.Failures < Attempts)
            failures[Wording(call)] = (errand, game.Clock.GetUtcNow());
    }

    private void Audit(WebCall call)
    {
        var before = player;
        player = game.Server.Database.Players.Find(playerId)!;
        NotePayments();
        if (dungeon is not null && dungeon.Id != game.Server.Database.Dungeons.Find(playerId)?.Id)
            AuditPayout(dungeon, (player.Coins - before.Coins, Books(player) - Books(before)));
        if (Worth(before.Coins, before.Cards) == Worth(player.Coins, player.Cards))
            return;

        if (errands.TryGetValue(call, out var errand) && errand.Effects++ > 0)
            findings.Add($"{Wording(call)} took effect twice.");
        if (call.Route() == Shopping.FinishRoute)
            deliveries++;

        var hasLess = player.Coins < before.Coins || before.Cards.Exists(card => !(player.FindCard(card.Alias)?.Count >= card.Count));
        if (hasLess && !Spending.Contains(call.Route()))
            findings.Add($"{call.Route()} took something away.");
    }

    private void AuditPayout(DungeonRecord left, (int Coins, int Books) paid)
    {
        var (outcome, _, _, loot) = left.Progress;
        var (gold, books) = (Count(TreasureKinds.Gold), Count(TreasureKinds.Book));
        var place = game.Server.Config.Dungeons.Single(entry => entry.Alias == left.Alias);
        var due = outcome switch
        {
            DungeonOutcome.Complete => (gold + (place.AwardCoints ?? 0), books),
            DungeonOutcome.Returned => (gold, books),
            DungeonOutcome.Running when !place.IsArena => (gold, books),
            _ => (0, 0),
        };
        if (paid != due)
            findings.Add($"\"{left.Alias}\" ended {outcome} and paid {paid} coins and books instead of {due}.");

        int Count(TreasureKinds kind) => loot.Where(item => item.Kind == kind).Sum(item => item.Count);
    }

    /// <summary>One thing that the player asked for, however often it travels.</summary>
    private sealed class Errand
    {
        public int Failures { get; set; }

        public int Effects { get; set; }
    }
}
