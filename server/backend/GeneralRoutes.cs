using System.Net;
using System.Text;
using Newtonsoft.Json;
using Velmoran.Api.Network.General;
using Velmoran.Server.Content;
using static Velmoran.Api.Network.General.AssetsInfoResponse;

namespace Velmoran.Server.Backend;

/// <summary>The routes that concern the server itself and no player.</summary>
/// <param name="gameAddress">Where clients are sent for their fights; null until the game server listens.</param>
internal sealed class GeneralRoutes(
    GameplayConfig config,
    ErrorReportsConfig limits,
    FaultLog faults,
    FaultLog refusals,
    BundleHost bundles,
    ServerOptions options,
    Func<NetworkAddress?> gameAddress)
{
    private const string Label = "ERROR REPORTS";
    private const string Cut = "…";

    private readonly Journal reports =
        new(Path.Combine(options.DataFolder, "error-reports.txt"), config.System.MaxErrorsCount, refusals);
    private readonly RateBound rate = new(limits, options.Clock);

    public ConfigResponse GetConfig() => new() { Config = config };

    public AssetsInfoResponse GetAssetsInfo() =>
        new() { Info = bundles.List().ConvertAll(bundle => new AssetsInfoModel { Name = bundle.Name, Checksum = bundle.Checksum }) };

    public GameServerResponse GetGameServer()
    {
        var address = Found(gameAddress(), ErrorKeys.EnterToDungeonFailed);
        return new() { IpAddress = address.Host!, Port = address.Port };
    }

    /// <summary>Keeps the report out of the log, which a client in the same process would report in its turn.</summary>
    public EmptyResponse Report(ErrorRequest report)
    {
        reports.Add(Entry(report));
        return new();
    }

    /// <summary>
    /// Anyone may send reports, so their number has a bound, and one past it is not even read. It is refused with a status of its
    /// own, which the game's client takes as a failed report: it neither shows it nor sends the report again. The owner's are
    /// not counted, so that another process cannot have them dropped.
    /// </summary>
    public void Admit(ServerRequest request)
    {
        if (request.IsFromOwner(options) || rate.TryTake())
            return;

        faults.Report(Label, "error reports dropped", 1, () => Log.Info(
            Label, $"Error reports come faster than {limits.Burst} in a row and one in {limits.Seconds} s: those past it are dropped"));
        throw new RefusalException(ErrorKeys.TooManyReports, HttpStatusCode.TooManyRequests);
    }

    /// <summary>The report on one line, its longest texts cut until the line is within the bound.</summary>
    private string Entry(ErrorRequest report)
    {
        // A text longer than the bound is cut to half of it in any case, and first of all, since it is the longest: so it is cut
        // here before the report is ever written out whole.
        foreach (var (get, set) in Texts(report))
        {
            if (get() is { } text && text.Length > limits.MaxBytes)
                set(Shortened(text, limits.MaxBytes / 2));
        }

        var time = DateTimeUtil.Serialize(options.Clock.Now);
        var entry = $"{time} {JsonConvert.SerializeObject(report)}";
        while (Encoding.UTF8.GetByteCount(entry) > limits.MaxBytes
            && Texts(report).MaxBy(text => text.Get()?.Length ?? 0) is var (get, set) && get() is { Length: > 1 } text)
        {
            set(Shortened(text, Math.Min((text.Length - 1) / 2, limits.MaxBytes / 2)));
            entry = $"{time} {JsonConvert.SerializeObject(report)}";
        }

        return entry;
    }

    /// <summary>The first <paramref name="keep"/> characters, less half of a pair, and a mark that the rest was cut.</summary>
    private static string Shortened(string text, int keep)
    {
        if (keep > 0 && char.IsHighSurrogate(text[keep - 1]))
            keep--;
        return text[..keep] + Cut;
    }

    private static (Func<string?> Get, Action<string> Set)[] Texts(ErrorRequest report) =>
    [
        (() => report.Message, text => report.Message = text),
        (() => report.Stack, text => report.Stack = text),
        (() => report.AccountId, text => report.AccountId = text),
        (() => report.PlayerId, text => report.PlayerId = text),
        (() => report.Platform, text => report.Platform = text),
        (() => report.Device, text => report.Device = text),
        (() => report.Graphics, text => report.Graphics = text),
        (() => report.PreviousLog, text => report.PreviousLog = text),
    ];
}
