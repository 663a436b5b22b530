namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A lasting effect on a character.</summary>
public sealed class EnchantModel;
