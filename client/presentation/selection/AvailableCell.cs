namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The marker of a cell that can be selected.</summary>
public sealed class AvailableCell : Component;
