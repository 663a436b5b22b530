namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>How one card looks and sounds. A getter that is not set means that the card has nothing of that kind.</summary>
public sealed class ItemViewInfo
{
    public string? Alias { get; init; }
    public GetDescriptionDelegate? Description { get; init; }
    public GetSpriteDelegate? GetIcon { get; init; }
    public GetSpriteDelegate? GetEnchantIcon { get; init; }

    /// <summary>The thing in a character's hand, or on the floor.</summary>
    public GetSceneObjectDelegate? GetItem { get; init; }

    public GetAudioDelegate? GetAudio { get; init; }

    /// <summary>Held in place of <see cref="GetItem"/> while the card's effect is at work.</summary>
    public GetSceneObjectDelegate? GetEffectItem { get; init; }

    public string? EnchantName { get; init; }
    public EffectViewInfo[] Effects { get; init; } = [];
    public EffectViewInfo[] Enchants { get; init; } = [];
    public bool ShowTrail { get; init; }

    /// <summary>A card's only step serves every alias.</summary>
    public EffectViewInfo FindEffectView(string? alias) =>
        Effects is [var only] ? only : Array.Find(Effects, step => step.Alias == alias) ?? Still();

    public EffectViewInfo FindEffectView()
    {
        if (Effects.Length > 1)
            Log.Warning($"ScrollEffectViewModel.FindFirstSpellView error. There are many spells view for item \"{Alias}\"");
        return Effects.FirstOrDefault() ?? Still();
    }

    public EffectViewInfo FindEnchantView() => Enchants.FirstOrDefault() ?? Still();

    public EffectViewInfo FindWeaponView() => new() { AnimationName = AnimationNames.Spell };

    private static EffectViewInfo Still() => new() { NoAnimation = true };
}
