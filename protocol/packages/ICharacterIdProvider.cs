namespace Velmoran.Game.Network.Binary.Packages.Interaces;

/// <summary>A request that one character carries out.</summary>
public interface ICharacterIdProvider
{
    string GetCharacterId();
}
