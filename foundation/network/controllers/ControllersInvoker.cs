using System.Collections.Concurrent;
using System.Reflection;
using Nuvrek.Network.Handlers;
using Nuvrek.Network.Packages;

namespace Nuvrek.Network.Controllers;

/// <summary>
/// Dispatches the packages of any number of connections to controllers, on each connection's receive thread. A function
/// that fails is answered with a <see cref="ServerError"/>.
/// </summary>
public sealed class ControllersInvoker
{
    private const BindingFlags PublicFunctions =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private readonly Dictionary<Type, List<Function>> handlersByType = [];
    private readonly Dictionary<Type, List<Function>> requestHandlersByType = [];
    private readonly ConcurrentDictionary<Connection, bool> connections = new();
    private readonly IControllersInvokerTypeResolver typeResolver;

    public ControllersInvoker(IControllersInvokerTypeResolver typeResolver, IControllersInvokerInitializer initializer)
    {
        this.typeResolver = typeResolver;
        initializer.Initialize(this);
    }

    /// <summary>The number of connections attached.</summary>
    public int Count => connections.Count;

    public void RegisterByAssembly(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPackageController))))
            RegisterByType(type);
    }

    public void RegisterByType(Type type)
    {
        foreach (var method in type.GetMethods(PublicFunctions))
        {
            if (method.GetParameters() is not [{ ParameterType: var connection }, { ParameterType: var package }]
                || connection.IsAssignableFrom(typeof(Connection))
                || package.IsAssignableFrom(typeof(AbstractPackage)))
                continue;

            var table = method.ReturnType.IsAssignableTo(typeof(AbstractPackage)) ? requestHandlersByType : handlersByType;
            table.TryAdd(package, []);
            table[package].Add(new Function(type, method));
        }
    }

    public void AddConnection(Connection connection)
    {
        if (!connections.TryAdd(connection, true))
            return;

        connection.PackageReceived += OnPackageReceived;
        connection.Disconnected += OnDisconnected;
    }

    private static void Refuse(Connection connection, AbstractPackage package, Exception failure) =>
        connection.Response(new ServerError { Message = failure.Message }, package);

    private void OnDisconnected(Connection connection)
    {
        connection.PackageReceived -= OnPackageReceived;
        connection.Disconnected -= OnDisconnected;
        connections.TryRemove(connection, out _);
    }

    private void OnPackageReceived(Connection connection, AbstractPackage package)
    {
        CallHandlers(connection, package);
        CallRequestHandlers(connection, package);
    }

    private void CallHandlers(Connection connection, AbstractPackage package)
    {
        foreach (var function in handlersByType.GetValueOrDefault(package.GetType()) ?? [])
        {
            try
            {
                Call(function, connection, package);
            }
            catch (Exception failure)
            {
                connection.ReportBadFrame(failure);
                Refuse(connection, package, failure);
            }
        }
    }

    private void CallRequestHandlers(Connection connection, AbstractPackage package)
    {
        foreach (var function in requestHandlersByType.GetValueOrDefault(package.GetType()) ?? [])
        {
            try
            {
                var answer = Call(function, connection, package) as AbstractPackage;
                connection.Response(answer ?? throw new InvalidOperationException($"{function.Method.Name} gave no answer"), package);
            }
            catch (Exception failure)
            {
                Refuse(connection, package, failure);
            }
        }
    }

    private object? Call(Function function, Connection connection, AbstractPackage package) =>
        function.Method.Invoke(
            typeResolver.Resolve(function.Controller), BindingFlags.DoNotWrapExceptions, null, [connection, package], null);

    private sealed record Function(Type Controller, MethodInfo Method);
}
