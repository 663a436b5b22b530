/*
 * Carries the replies for configuration, game server, rating and asset information, and the body
 * of an error report.
 */
using Velmoran.Core.Config;

namespace Velmoran.Api.Network.General;

public sealed class ConfigResponse : AbstractResponse
{
    public GameplayConfig Config { get; set; }
}

public sealed class GameServerResponse : AbstractResponse
{
    /// <summary>An address literal, never a host name.</summary>
    public string IpAddress { get; set; }

    /// <summary>
    /// Forms a pair with IpAddress, matching the host and port of a NetworkAddress.
    /// ZarnClient.Connect throws FormatException for a host name, which is why the address has to
    /// be a literal.
    /// </summary>
    public int Port { get; set; }
}

public sealed class RatingResponse : AbstractResponse
{
    /// <summary>Best first.</summary>
    public List<RatingDto> Items { get; set; }
}

public sealed class RatingDto
{
    public string PlayerId { get; set; }
    public string? Name { get; set; }
    public int Glory { get; set; }
    public int Wins { get; set; }
    public int Fails { get; set; }
    /// <summary>
    /// Uses the same alias and level pair as the cards in Items, so a rating row does not carry a
    /// full CharacterDto.
    /// </summary>
    public RatingItemDto Character { get; set; }
    public List<RatingItemDto> Items { get; set; }
}

public sealed class RatingItemDto
{
    public string Alias { get; set; }
    public byte Level { get; set; }
}

/// <summary>A client's report of a failure.</summary>
public sealed class ErrorRequest : AbstractRequest
{
    public string? Message { get; set; }
    public string? Stack { get; set; }
    /// <summary>
    /// The Error call sends no account header, so this and PlayerId are where a report can name its
    /// sender; both may be null.
    /// </summary>
    public string? AccountId { get; set; }
    public string? PlayerId { get; set; }
    public string? Platform { get; set; }
    public string? Device { get; set; }
    public string? Graphics { get; set; }
    public string? PreviousLog { get; set; }
    public LogLevel Level { get; set; }
}

public sealed class AssetsInfoResponse : AbstractResponse
{
    public List<AssetsInfoModel> Info { get; set; }

    public sealed class AssetsInfoModel
    {
        public string Name { get; set; }
        public string Checksum { get; set; }
    }
}
