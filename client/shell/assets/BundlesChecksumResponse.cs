namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>What the content host says of its bundles. The checksum changes whenever any of them does.</summary>
public sealed class BundlesChecksumResponse : AbstractResponse
{
    public string? Checksum { get; set; }

    public List<string>? BundleNames { get; set; }
}
