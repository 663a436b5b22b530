namespace Velmoran.Game.Network.Binary.Packages.Interaces;

/// <summary>What a player asks of a fight. The game server hands every package with this mark to the fight, and none other.</summary>
public interface IFightRequest;
