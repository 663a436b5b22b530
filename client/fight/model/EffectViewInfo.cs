namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One visual step of a card's effect.</summary>
public sealed class EffectViewInfo;
