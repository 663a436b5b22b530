namespace Velmoran.Core.Dto;

public sealed class AccountDto
{
    public string Id { get; set; }
    public string PlayerId { get; set; }

    [Credential]
    public string Login { get; set; }

    public string Platform { get; set; }
    public RoleTypes Roles { get; set; }
    public string CreationDate { get; set; }
    public string LastLoginDate { get; set; }
    public int TotalLoginsCount { get; set; }
}

/// <summary>A sign-in, which the client keeps between runs.</summary>
public sealed class AuthDto
{
    /// <summary>The secret that every authenticated call carries.</summary>
    [Credential]
    public string Id { get; set; }

    public string AccountId { get; set; }
    public string PlayerId { get; set; }
    public long ExpireAt { get; set; }
    public string Platform { get; set; }
    public string Provider { get; set; }
    public string? Name { get; set; }

    /// <summary>The e-mail address or the device login.</summary>
    [Credential]
    public string Login { get; set; }
}
