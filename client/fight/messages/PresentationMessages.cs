namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>Play a character's teleport.</summary>
public sealed class ShowTeleportation
{
    public required CharacterModel Character;
}

/// <summary>A character attacks (monster phrase).</summary>
public sealed class CharacterAttackMessage
{
    public required string CharacterId;
}

/// <summary>A character dies (monster phrase).</summary>
public sealed class CharacterDieMessage
{
    public required string CharacterId;
}

/// <summary>A character takes damage (monster phrase).</summary>
public sealed class CharacterTakeDamageMessage
{
    public required string CharacterId;
}

/// <summary>Float a number or text with an icon over a character.</summary>
public sealed class ShowFloatingText
{
    public required string CharacterId;
    public int Number;
    public string? Text;
    public string? ScrollAlias;
    public ShowFloatingTextIcon? IconType;
    public Sprite? Icon;
}

public enum ShowFloatingTextIcon
{
    Armor,
    Health,
    Attack,
    WeaponBroken,
    ShieldBroken,
    Secret,
}

/// <summary>Show an actor's portrait above its head.</summary>
public sealed class ShowHoverAvatar
{
    public required string ActorId;
    public Vector3 HeadPosition;
}

/// <summary>Hide the portrait shown on hover.</summary>
public sealed class HideHoverAvatar;

/// <summary>Show one portrait card.</summary>
public sealed class ShowAvatarNotification
{
    public required AvatarModel Avatar;
}

/// <summary>Show these portrait cards.</summary>
public sealed class ShowAvatarsNotification
{
    public required IEnumerable<AvatarModel> Avatars;
}

/// <summary>Clear the portrait cards.</summary>
public sealed class ClearAvatarsNotification;
