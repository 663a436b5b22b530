namespace Velmoran.Client.Layouts;

internal static class HeroesPage
{
    public static SceneObject Build() => Ui.Picture(Sprites.Wall).Fill();
}
