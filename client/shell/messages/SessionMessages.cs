namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A sign-in with a link's token has begun.</summary>
public sealed class SignInWithTokenByDeeplink;

/// <summary>Sign the player out.</summary>
public sealed class LeaveAccount;

/// <summary>The backend accepted a new selected hero.</summary>
public sealed class CharacterSelected
{
    public required string CharacterId;
}

/// <summary>The player's name was changed.</summary>
public sealed class SetNameToPlayer
{
    public required string Name { get; set; }
}

/// <summary>The player's coin balance changed.</summary>
public sealed class CoinsChanged
{
    public int Coins;
}

/// <summary>A hero was added to the player.</summary>
public sealed class CharacterUnlocked
{
    public required CharacterDto Character;
}

/// <summary>The player's spell cards changed.</summary>
public sealed class ScrollsChanged;

/// <summary>The first-dungeon tutorial is finished.</summary>
public sealed class DungeonTutorialComplete;

/// <summary>The arena tutorial is finished.</summary>
public sealed class ArenaTutorialComplete;

/// <summary>The backend has no dungeon in progress for the player.</summary>
public sealed class NoDungeon;

/// <summary>Forget the current dungeon.</summary>
public sealed class ClearDungeon;

/// <summary>Creating a dungeon failed.</summary>
public sealed class DungeonCreationError;

/// <summary>Opening the free chest failed.</summary>
public sealed class FreeChestError;

/// <summary>A dungeon's results brought a new shop offer.</summary>
public sealed class NewShopOffer
{
    public required ShopOfferDto ShopOffer;
}

/// <summary>An offer was bought; the reply carries the goods.</summary>
public sealed class ShopOfferBought
{
    public required ShopOfferDto Offer;
    public required ShopOfferBuyResponse Response;
}
