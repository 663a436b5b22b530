namespace Nuvrek.Network.Http.Packages;

/// <summary>The base of every REST reply record. A refusal is an ordinary reply that holds an error key.</summary>
public abstract class AbstractResponse
{
    public string? Error { get; set; }

    public bool HasError => !string.IsNullOrEmpty(Error);
}

/// <summary>The reply of a call that returns nothing but a possible error.</summary>
public class EmptyResponse : AbstractResponse;

/// <summary>The reply of a call that only says whether it worked.</summary>
public class CompleteResponse : AbstractResponse
{
    public bool IsSucceed;
}
