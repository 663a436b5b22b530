using Velmoran.Tests.Support;

namespace Velmoran.Tests.Server;

public sealed class ServerFolderTests
{
    // Lowest first: the root's files are what every folder shares, and hosting puts the whole server together.
    private static readonly string[] Order = [".", "storage", "content", "fights", "backend", "hosting"];

    [Fact]
    public void No_folder_of_the_server_uses_one_above_it()
    {
        var uses = new FolderOrder(Checkout.Folder("server"), Order).UpwardUses(typeof(LocalServer).Assembly);

        Assert.True(uses.Count == 0, $"The server's folders go {string.Join(", ", Order)}, but:\n{string.Join("\n", uses)}");
    }
}
