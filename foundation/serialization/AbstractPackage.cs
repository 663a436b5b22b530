namespace Nuvrek.Serialization;

/// <summary>The base of everything that travels between a client and the game server.</summary>
public abstract class AbstractPackage
{
    /// <summary>Identifies one send: the connection gives a new one each time.</summary>
    public string? PackageId { get; set; }

    /// <summary>In an answer, the <see cref="PackageId"/> of the package that it answers.</summary>
    public string? RequestPackageId { get; set; }

    /// <summary>A shallow copy under the ids of one send, which later sends of the same object cannot disturb.</summary>
    internal AbstractPackage WithIds(string packageId, string? requestPackageId)
    {
        var copy = (AbstractPackage)MemberwiseClone();
        (copy.PackageId, copy.RequestPackageId) = (packageId, requestPackageId);
        return copy;
    }
}
