namespace Velmoran.Client.Assets.Scripts.Model;

/// <summary>One choice of the possible-actions popup. Whoever offers it gets it back when the player picks it.</summary>
public sealed class PossibleAction
{
    public string? LocalizationKey { get; set; }

    /// <summary>The card whose icon the choice shows.</summary>
    public string? IconByAlias { get; set; }

    public Sprite? IconSprite { get; set; }
    public PossibleActionType Type { get; set; }
    public BoardCellPackage? Cell { get; set; }
    public CharacterModel? Character { get; set; }
    public int TreasureId { get; set; }
    public string? TargetId { get; set; }
    public int Count { get; set; }
}
