using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Adds one part of a figure, in its colours and proportions.</summary>
public delegate void Feature(Shape shape, Character character);

/// <summary>What a people have in common: their frame, body, face and way of moving.</summary>
public sealed record Kin(Func<Character, Frame> Frame, Feature Body, Feature Face, Gait Gait)
{
    public static readonly Kin Human = new(Models.Frame.Upright, Humanoid.Build, Faces.Human, Gait.Stride);
    public static readonly Kin Fairy = Human with { Gait = Gait.Flutter };
    public static readonly Kin Orc = new(Models.Frame.Hunched, Humanoid.Build, Faces.Orc, Gait.Stride);
    public static readonly Kin Zombie = new(Models.Frame.Hunched, Humanoid.Build, Faces.Zombie, Gait.Shamble);
    public static readonly Kin Skeleton = new(Models.Frame.Hunched, Humanoid.Build, Faces.Skull, Gait.Stride);
    public static readonly Kin Golem = new(_ => Models.Frame.Hulking, Models.Golem.Body, Models.Golem.Face, Gait.Stride);
    public static readonly Kin Wolf = new(_ => Models.Frame.FourLegged, Beasts.WolfBody, Beasts.WolfFace, Gait.Prowl);
    public static readonly Kin Hedgehog = Wolf with { Body = Beasts.HedgehogBody, Face = Beasts.HedgehogFace };
}

/// <summary>What covers a humanoid's trunk and limbs.</summary>
public enum Dress
{
    Tunic,
    Robe,
    Plate,
    Bare,
    Belly,
    Ribs,
}

/// <summary>Everything that makes one character look like itself.</summary>
public sealed record Character(string Alias, Kin Kin, Tint Skin, Tint Cloth)
{
    public Tint Hair { get; init; } = Dark;

    /// <summary>The colour of gems, plumes, war paint and glowing eyes.</summary>
    public Tint Accent { get; init; } = Gold;

    public Dress Dress { get; init; }

    /// <summary>Girth; 1 is an ordinary adult.</summary>
    public double Bulk { get; init; } = 1;

    public double Scale { get; init; } = 1;

    /// <summary>The length of the beard; 0 for none.</summary>
    public double Beard { get; init; }

    public Tint? Pauldrons { get; init; }

    public Tint? Cape { get; init; }

    /// <summary>Hair and headgear, placed about the middle of the head.</summary>
    public Feature[] Head { get; init; } = [];

    /// <summary>What is worn or carried on the trunk.</summary>
    public Feature[] Gear { get; init; } = [];

    public Action<Shape>? Weapon { get; init; }

    public Action<Shape>? Shield { get; init; }

    public Aim Aim { get; init; }

    public Frame Frame => Kin.Frame(this);

    /// <summary>Heroes change their arms in play, so only their pictures show the weapon named here.</summary>
    public bool IsHero => Alias.StartsWith("hero_", StringComparison.Ordinal);
}
