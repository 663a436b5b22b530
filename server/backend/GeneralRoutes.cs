using Newtonsoft.Json;
using Velmoran.Api.Network.General;
using Velmoran.Server.Content;
using static Velmoran.Api.Network.General.AssetsInfoResponse;

namespace Velmoran.Server.Backend;

/// <summary>The routes that concern the server itself and no player.</summary>
/// <param name="gameAddress">Where clients are sent for their fights; null until the game server listens.</param>
internal sealed class GeneralRoutes(GameplayConfig config, BundleHost bundles, ServerOptions options, Func<NetworkAddress?> gameAddress)
{
    private readonly Journal reports = new(Path.Combine(options.DataFolder, "error-reports.txt"), config.System.MaxErrorsCount);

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
        reports.Add($"{DateTimeUtil.Serialize(options.Clock.Now)} {JsonConvert.SerializeObject(report)}");
        return new();
    }
}
