namespace Velmoran.Core.Model;

/// <summary>A reserved name: cards are described by <see cref="CardConfig"/>.</summary>
public sealed class CardModel;
