namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One choice of the possible-actions popup.</summary>
public sealed class PossibleAction;
