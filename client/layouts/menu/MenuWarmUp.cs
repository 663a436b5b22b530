namespace Velmoran.Client.Layouts;

/// <summary>What of the menu is readied behind the loading screens.</summary>
public sealed class MenuWarmUp : IMenuWarmUp
{
    public void Compile() => CodeWarmUp.Start();

    public IEnumerable<Sprite> FirstPictures(AssetsStore assets) =>
    [
        .. CabinetScene.FirstSight(),
        .. Enum.GetValues<DungeonGroup>().Select(assets.Embeded.GetDungeonIcon),
        .. CabinetScene.FirstFaces().Select(assets.Gui.GetCharacterImage).OfType<Sprite>(),
        .. CabinetScene.CardWindow(),
    ];
}
