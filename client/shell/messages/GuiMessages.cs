namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>
/// Show a toast of the text key <see cref="Message"/> for <see cref="Timeout"/> milliseconds, or let the character of
/// <see cref="PlayerId"/> say it.
/// </summary>
public sealed class ShowMessage
{
    public required string Message;
    public string? PlayerId;
    public int? Timeout;
}

/// <summary>Show a speech bubble over a character.</summary>
public sealed class CharacterPhrase
{
    public required string CharacterId;
    public required string Message;
}

/// <summary>The modal overlay was shown.</summary>
public sealed class ShowOverlay;

/// <summary>The modal overlay was hidden.</summary>
public sealed class HideOverlay;

/// <summary>A window starts hiding.</summary>
public sealed class WindowHiding
{
    public required Type Type;
}

/// <summary>The tutorial's description window was closed.</summary>
public sealed class CloseTutorialWindow;
