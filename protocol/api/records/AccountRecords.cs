namespace Velmoran.Api.Network.Account;

public sealed class FindAccoundRequest : AbstractRequest
{
    [Credential]
    public string? Login { get; set; }

    public string? Provider { get; set; }
}

public sealed class AccountResponse : AbstractResponse
{
    /// <summary>Null when a search finds no account.</summary>
    public AccountDto? Account { get; set; }
}
