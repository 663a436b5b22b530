namespace Velmoran.Core.Dto;

/// <summary>A player's wealth and progress.</summary>
public sealed class PlayerDto
{
    public string Id { get; set; }
    public string? Name { get; set; }
    public int Coins { get; set; }
    public int Glory { get; set; }
    public int Wins { get; set; }
    public int Fails { get; set; }

    /// <summary>The cards the player owns.</summary>
    public List<ItemDto> Items { get; set; }

    public List<TempItemDto> TempItems { get; set; }
    public List<TempChestDto> TempChests { get; set; }
    public List<string> CompleteDungeons { get; set; }
    public int SecondsToFreeChest { get; set; }
    public bool IsTutorialFinished { get; set; }
    public bool IsDungeonTutorialFinished { get; set; }
    public bool IsArenaTutorialFinished { get; set; }
}

/// <summary>One of a player's heroes.</summary>
public sealed class CharacterDto
{
    public string Id { get; set; }
    public string PlayerId { get; set; }
    public string Alias { get; set; }

    /// <summary>The hero's deck, in order.</summary>
    public List<string> Items { get; set; }

    public bool IsSelected { get; set; }
}

/// <summary>Copies of a card. As a shop offer's chest it names a book and counts the cards in it.</summary>
public sealed class ItemDto
{
    public string Alias { get; set; }
    public int Count { get; set; }
    public byte Level { get; set; }
}

/// <summary>Cards won in a dungeon and not yet opened.</summary>
public sealed class TempItemDto
{
    public int Count { get; set; }
}

/// <summary>Books won in a dungeon and not yet opened.</summary>
public sealed class TempChestDto
{
    public string Alias { get; set; }
    public int Count { get; set; }
}
