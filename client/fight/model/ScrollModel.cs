namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A card as it is shown in the hand, a deck or the shop.</summary>
public sealed class ScrollModel;
