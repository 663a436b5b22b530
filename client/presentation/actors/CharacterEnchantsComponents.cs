namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The marks of a character's enchants. Every character's template carries it.</summary>
public sealed class CharacterEnchantsComponents : Component;
