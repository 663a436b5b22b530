namespace Nuvrek.Network.Handlers;

/// <summary>On a handler's function: runs before it, for each package that it takes.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public abstract class BeforeHandlerAttribute : Attribute
{
    public abstract void Execute(Connection connection, AbstractPackage package);
}

/// <summary>On a handler's function: runs after it has returned.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public abstract class AfterHandlerAttribute : Attribute
{
    public abstract void Execute(Connection connection, AbstractPackage package);
}

/// <summary>On a request handler's function: sends its answer, in place of the plain reply.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public abstract class HandlerResponseAttribute : Attribute
{
    public abstract void SendResponse(Connection connection, AbstractPackage response, AbstractPackage package);
}
