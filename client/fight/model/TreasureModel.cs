namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A treasure in one of the fight's lists.</summary>
public sealed class TreasureModel;
