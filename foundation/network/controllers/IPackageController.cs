namespace Nuvrek.Network.Controllers;

/// <summary>
/// Marks a class whose public functions take a connection of a derived class and a package of one class. A function that
/// returns a package answers the one it received.
/// </summary>
public interface IPackageController;

/// <summary>Gives the controller object of a class, shared or new as it sees fit.</summary>
public interface IControllersInvokerTypeResolver
{
    object Resolve(Type type);
}

/// <summary>Registers the controllers, once, while the invoker is being built.</summary>
public interface IControllersInvokerInitializer
{
    void Initialize(ControllersInvoker invoker);
}
