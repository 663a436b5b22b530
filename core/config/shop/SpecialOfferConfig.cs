namespace Velmoran.Core.Config.Entities;

/// <summary>A bundle of goods that is offered for a while once its condition is met.</summary>
public sealed class SpecialOfferConfig
{
    public string Alias { get; set; }
    public ShopSpecialOfferAppearConfig Appear { get; set; }
    public string? CharacterAlias { get; set; }
    public int Gold { get; set; }
    public SpecialOfferItemConfig[]? Items { get; set; }
    public SpecialOfferBookConfig[]? Books { get; set; }
    public ShopSpecialOfferDurationConfig? Timeout { get; set; }

    /// <summary>How long the offer lasts once it appears.</summary>
    public ShopSpecialOfferDurationConfig Durration { get; set; }

    public Price Price { get; set; }
}

public sealed class SpecialOfferItemConfig
{
    public string Alias { get; set; }
    public int Count { get; set; }
}

public sealed class SpecialOfferBookConfig
{
    public string Alias { get; set; }
    public int Count { get; set; }
}

public sealed class ShopSpecialOfferDurationConfig
{
    public int Hours { get; set; }
}

/// <summary>A condition, with the alias or the number that it needs.</summary>
public sealed class ShopSpecialOfferAppearConfig
{
    public ShopSpecialOfferAppearCondition Condition { get; set; }
    public string? Alias { get; set; }
    public int Value { get; set; }
}
