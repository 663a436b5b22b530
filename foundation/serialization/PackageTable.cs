using System.Collections.Concurrent;
using Nuvrek.Network.Packages;

namespace Nuvrek.Serialization;

/// <summary>
/// The closed list of classes that may travel, each under its name on the wire. A peer can have nothing else built.
/// </summary>
public static class PackageTable
{
    private const string AssemblyDetails = "Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly ConcurrentDictionary<string, Type> TypesByName = new();
    private static readonly ConcurrentDictionary<Type, string> NamesByType = new();

    static PackageTable() =>
        Register("StandardNetwork", typeof(ApprovePackage), typeof(ServerWelcome), typeof(ServerAuthRequired), typeof(ServerError));

    /// <summary>Adds package classes; adding one again changes nothing.</summary>
    /// <param name="assemblyName">The assembly that peers know the classes by, wherever they are compiled.</param>
    /// <param name="packageTypes">Concrete classes derived from <see cref="AbstractPackage"/>.</param>
    public static void Register(string assemblyName, params IEnumerable<Type> packageTypes)
    {
        foreach (var type in packageTypes)
        {
            if (type.IsAbstract || !type.IsSubclassOf(typeof(AbstractPackage)))
                throw new ArgumentException($"{type} is not a package class", nameof(packageTypes));

            var name = $"{type.FullName}, {assemblyName}, {AssemblyDetails}";
            TypesByName[name] = type;
            NamesByType[type] = name;
        }
    }

    public static Type? Find(string wireName) => TypesByName.GetValueOrDefault(wireName);

    public static string NameOf(Type packageType) =>
        NamesByType.GetValueOrDefault(packageType)
        ?? throw new InvalidOperationException($"{packageType} is not in the package table");
}
