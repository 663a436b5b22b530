namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>The point of a character at which an effect is placed.</summary>
public enum EffectPosition
{
    Bottom = 0,
    Head = 1,
    Shield = 2,
    Weapon = 3,
    Front = 4,
}

/// <summary>What flies along with an effect and takes its material.</summary>
public enum EffectMesh
{
    Weapon = 1,
    Treasure = 2,
}

/// <summary>How one step of a card's effect looks and sounds.</summary>
public sealed class EffectViewInfo
{
    public string? Alias { get; init; }

    /// <summary>Shown at the caster while the cast or the blow is prepared.</summary>
    public GetSceneObjectDelegate? GetCharge { get; init; }

    public GetSceneObjectDelegate? GetPreEffect { get; init; }

    /// <summary>The effect itself: a missile, or what appears at the target.</summary>
    public GetSceneObjectDelegate? GetEffect { get; init; }

    public GetSceneObjectDelegate? GetPostEffect { get; init; }
    public GetAudioDelegate? GetAudio { get; init; }

    /// <summary>Attached to a character while an enchant lasts.</summary>
    public GetSceneObjectDelegate? GetEnchant { get; init; }

    public string? AnimationName { get; init; }
    public bool NoAnimation { get; init; }
    public EffectPosition EffectPosition { get; init; }
    public EffectPosition PostEffectPosition { get; init; }
    public EffectMesh? UseMeth { get; init; }
    public Func<Material?>? GetMethMaterial { get; init; }
}
