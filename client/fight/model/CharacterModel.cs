namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One fighting character.</summary>
public sealed class CharacterModel;
