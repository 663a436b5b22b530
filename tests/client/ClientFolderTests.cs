using Velmoran.Tests.Support;

namespace Velmoran.Tests.Client;

public sealed class ClientFolderTests
{
    // Lowest first: the shell under everything, the fight's model and link, the views of its cards, the fight as it
    // is shown, the menu, the tutorials that drive both, the layouts that compose scenes and windows, and the entry point.
    private static readonly string[] Order = ["shell", "fight", "views", "presentation", "menu", "tutorial", "layouts", "."];

    [Fact]
    public void No_folder_of_the_client_uses_a_later_one()
    {
        var uses = new FolderOrder(Checkout.Folder("client"), Order).UpwardUses(typeof(NotificationsService).Assembly);

        Assert.True(uses.Count == 0,
            $"These uses point up the order {string.Join(" < ", Order)}:\n{string.Join("\n", uses)}");
    }
}
