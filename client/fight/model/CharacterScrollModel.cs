namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>A card that a character can play in this fight.</summary>
public sealed class CharacterScrollModel : ILevelUpable
{
    public required string Alias { get; init; }
    public byte Level { get; set; }

    /// <summary>The turns until it can be played again.</summary>
    public byte Cooldown { get; set; }

    public bool TryReduceCooldown()
    {
        if (Cooldown == 0)
            return false;

        Cooldown--;
        return true;
    }

    public void SetLevel(byte level) => Level = level;
}
