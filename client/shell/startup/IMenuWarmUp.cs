namespace Velmoran.Client.Assets.Scripts.Services;

/// <summary>
/// Readies the menu behind the loading screens, so that its first frame is not held up. The shell says when; what the menu is
/// made of only its layouts know, and they fill this in.
/// </summary>
public interface IMenuWarmUp
{
    /// <summary>Compiles the code that builds the menu and its windows, on a thread of its own.</summary>
    void Compile();

    /// <summary>The pictures of the menu's first frame, and of the window that most visits to it come to.</summary>
    IEnumerable<Sprite> FirstPictures(AssetsStore assets);
}
