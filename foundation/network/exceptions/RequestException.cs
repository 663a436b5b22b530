namespace Nuvrek.Network.Exceptions;

/// <summary>Refuses a request with an error key.</summary>
public class RequestException(string code) : Exception(code)
{
    public readonly string Code = code;
}
