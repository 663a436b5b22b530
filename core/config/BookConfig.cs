namespace Velmoran.Core.Config.Entities;

/// <summary>A chest of cards, found as loot or bought in the shop.</summary>
public sealed class BookConfig
{
    public string Alias { get; set; }
    public BookConfigRandomItems? RandomItems { get; set; }
    public BookConfigConstantItem[]? ConstantItems { get; set; }

    /// <summary>The games a player must have played before the book is given.</summary>
    public int Gameplays { get; set; }
}

/// <summary>The pool of cards to draw from, and how many are drawn.</summary>
public sealed class BookConfigRandomItems
{
    public string[] Aliases { get; set; }
    public Range Count { get; set; }
}

/// <summary>Copies of a card that a book always gives.</summary>
public sealed class BookConfigConstantItem
{
    public string Alias { get; set; }
    public Range Count { get; set; }
}
