/*
 * Downloads bundles through a BundleLoader whose web replies come from the test and whose cache
 * lies in a temporary folder. Counting web calls and cached files tells a download from a cache
 * hit. The constructor prepares one bundle with the template orc, whose component has to be
 * allowed before the template can be built.
 */
using Velmoran.Engine;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Bundles;
using Velmoran.Engine.Platform;

namespace Velmoran.Tests.Engine;

public sealed class BundleLoaderTests : IDisposable
{
    private const string Url = "http://127.0.0.1:5001/bundles/3/android/orcs";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly Stage stage;
    private readonly BundleLoader loader;

    public BundleLoaderTests()
    {
        var writer = new BundleWriter();
        writer.Add(new TemplateNode("orc") { Components = [new BehaviourDescription(nameof(Grunting))] });
        stage = new Stage(Path.Combine(data.FullName, "cache"));
        stage.Web.Answer = _ => new WebReply(200, writer.ToBytes());
        loader = stage.World.System<BundleLoader>();
    }

    public void Dispose()
    {
        stage.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// The first case differs from Url only in host and port, so the cache serves it. The second
    /// has a new version and the third a new path, and both are downloaded.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:6002/bundles/3/android/orcs", 1, 1)]
    [InlineData(Url, 2, 2)]
    [InlineData("http://127.0.0.1:5001/bundles/3/android/..%2F..%2Fgui", 1, 2)]
    public async Task The_cache_is_keyed_by_path_and_version_alone(string url, int version, int downloads)
    {
        await loader.Download(Url, 1);
        var bundle = await loader.Download(url, version);

        Assert.Equal(["orc"], bundle!.AssetNames);
        Assert.Equal(downloads, stage.Web.Calls.Count);
        // Single demands exactly one folder under data, so the encoded ..%2F of the third case
        // must not lead out of the cache folder.
        Assert.Equal(downloads, Assert.Single(data.GetDirectories()).GetFiles().Length);
    }

    [Fact]
    public async Task A_damaged_or_cleared_cache_is_filled_again()
    {
        await loader.Download(Url, 1);
        var file = Assert.Single(data.GetFiles("*", SearchOption.AllDirectories)).FullName;
        var bytes = File.ReadAllBytes(file);
        // One flipped bit must be enough to have the file refused: the next call downloads again,
        // and the one after it is served from the new file.
        bytes[bytes.Length / 3] ^= 1;
        File.WriteAllBytes(file, bytes);

        await loader.Download(Url, 1);
        await loader.Download(Url, 1);
        Assert.Equal(2, stage.Web.Calls.Count);

        loader.ClearCache();
        await loader.Download(Url, 1);
        Assert.Equal(3, stage.Web.Calls.Count);
    }

    [Fact]
    public async Task A_bundle_read_from_the_cache_gives_its_assets_even_once_the_cache_is_cleared()
    {
        loader.Components.Allow<Grunting>();
        var downloaded = (await loader.Download(Url, 1))!;
        var cached = (await loader.Download(Url, 1))!;
        loader.ClearCache();

        Assert.Empty(data.GetFiles("*", SearchOption.AllDirectories));
        Assert.All([downloaded, cached], bundle => Assert.NotNull(bundle.Load<Template>("orc")!.Build().Get<Grunting>()));
        Assert.Single(stage.Web.Calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(404)]
    [InlineData(200)]
    public async Task A_reply_that_is_no_bundle_gives_none_and_is_not_cached(int status)
    {
        // With status 200 only the body is wrong, so the content has to be checked as well as the
        // status.
        stage.Web.Answer = _ => new WebReply(status, [.. """{"Error":"Error.NotFound"}"""u8]);

        Assert.Null(await loader.Download(Url, 1));
        // Not even the cache folder may have been made.
        Assert.Empty(data.GetFileSystemInfos());
    }

    [Fact]
    public async Task A_template_gets_only_allowed_components_and_outlives_its_bundle()
    {
        var bundle = (await loader.Download(Url, 1))!;
        var orc = bundle.Load<Template>("orc")!;
        bundle.Unload();

        Assert.Null(bundle.Load<Template>("orc"));
        // The allowed components are consulted in Build and not in Load, so the same template
        // fails before Allow and builds after it.
        Assert.Throws<InvalidDataException>(orc.Build);
        loader.Components.Allow<Grunting>();
        Assert.NotNull(orc.Build().Get<Grunting>());
    }

    private sealed class Grunting : Component;
}
