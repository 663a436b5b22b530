namespace Velmoran.Client.Assets.Scripts.Mappers;

/// <summary>Makes a character's card of its package.</summary>
public static class ScrollMapper
{
    public static CharacterScrollModel ToModel(this ItemPackage self) =>
        new() { Alias = self.Alias, Level = self.Level, Cooldown = self.Cooldown };
}
