namespace Nuvrek.Network.Http;

/// <summary>The base of every REST request record.</summary>
public abstract class AbstractRequest;

/// <summary>The request of a call that sends nothing.</summary>
public sealed class EmptyRequest : AbstractRequest;
