using Newtonsoft.Json;
using Velmoran.Api.Network.General;
using Velmoran.Server.Content;
using static Velmoran.Api.Network.General.AssetsInfoResponse;

namespace Velmoran.Server.Backend;

/// <summary>The routes that concern the server itself and no player.</summary>
internal sealed class GeneralRoutes(LocalServer server, BundleHost bundles, ServerOptions options)
{
    private readonly Journal reports = new(Path.Combine(options.DataFolder, "error-reports.txt"), server.Config.System.MaxErrorsCount);

    public ConfigResponse GetConfig() => new() { Config = server.Config };

    public AssetsInfoResponse GetAssetsInfo() =>
        new() { Info = bundles.List().ConvertAll(bundle => new AssetsInfoModel { Name = bundle.Name, Checksum = bundle.Checksum }) };

    public GameServerResponse GetGameServer()
    {
        var address = Found(server.GameAddress, ErrorKeys.EnterToDungeonFailed);
        return new() { IpAddress = address.Host!, Port = address.Port };
    }

    /// <summary>Keeps the report out of the log, which a client in the same process would report in its turn.</summary>
    public EmptyResponse Report(ErrorRequest report)
    {
        reports.Add($"{DateTimeUtil.Serialize(options.Clock.Now)} {JsonConvert.SerializeObject(report)}");
        return new();
    }
}
