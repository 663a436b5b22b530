namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One cell of the current room.</summary>
public sealed class CellModel;
