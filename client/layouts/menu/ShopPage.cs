namespace Velmoran.Client.Layouts;

internal static class ShopPage
{
    public static SceneObject Build() => Ui.Picture(Sprites.Wall).Fill();
}
