using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Nuvrek.Core.Logging;
using Nuvrek.Network;
using Nuvrek.Serialization;

namespace Velmoran.Tests.Support;

public class Question : AbstractPackage
{
    public string? Text { get; set; }
}

public sealed class FollowUpQuestion : Question;

public sealed class Answer : AbstractPackage
{
    public string? Text { get; set; }
}

public sealed class Login : AbstractPackage
{
    public string? Name { get; set; }

    [Credential]
    public string? Key { get; set; }
}

/// <summary>The test packages, and frames made by hand.</summary>
public static class TestPackages
{
    public const int HeaderSize = 8;

    // The runtime starts a library's module before any of its types is first used, so the table knows the test packages
    // before a test names one.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The test packages are registered when their library loads.")]
    public static void RegisterPackages() =>
        PackageTable.Register("TestGame", typeof(Question), typeof(FollowUpQuestion), typeof(Answer), typeof(Login));

    public static byte[] Frame(string? typeName, string? json)
    {
        var writer = new PackageWriter();
        writer.WriteString(typeName);
        writer.WriteString(json);
        return writer.GetPackageBuffer();
    }

    /// <summary>The packages that the connection delivers from now on.</summary>
    public static List<AbstractPackage> Deliveries(this Connection connection)
    {
        var delivered = new List<AbstractPackage>();
        connection.PackageReceived += (_, package) => delivered.Add(package);
        return delivered;
    }
}
