namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>What a portrait shows.</summary>
public sealed class AvatarModel;
