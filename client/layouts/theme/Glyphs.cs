/*
 * Gives the built-in signs by property name. The compiler passes the property's name to
 * BuiltIn.Namesake, which turns it into snake case and puts the prefix before it, so Shop reads
 * "glyph_shop". A property's name is therefore part of the lookup: renaming one without renaming
 * its picture still compiles, but throws when the property is read. Nothing is kept here, so each
 * read asks the bundle again.
 */
namespace Velmoran.Client.Layouts;

/// <summary>Square signs on a clear ground, to show at any size.</summary>
public static class Glyphs
{
    /// <summary>
    /// Put before the converted name as it stands, so it must already be in the bundle's spelling,
    /// underscore included.
    /// </summary>
    private const string Prefix = "glyph_";

    public static Sprite Shop => BuiltIn.Namesake(Prefix);
    public static Sprite Heroes => BuiltIn.Namesake(Prefix);
    public static Sprite Dungeons => BuiltIn.Namesake(Prefix);
    public static Sprite Arena => BuiltIn.Namesake(Prefix);
    public static Sprite Profile => BuiltIn.Namesake(Prefix);
    public static Sprite Rating => BuiltIn.Namesake(Prefix);
    public static Sprite Glory => BuiltIn.Namesake(Prefix);
    public static Sprite Chest => BuiltIn.Namesake(Prefix);
    /// <summary>
    /// A name of two words gains an underscore: "glyph_chest_open", apart from "glyph_chest".
    /// </summary>
    public static Sprite ChestOpen => BuiltIn.Namesake(Prefix);
    public static Sprite Cards => BuiltIn.Namesake(Prefix);
    public static Sprite Ranged => BuiltIn.Namesake(Prefix);
    public static Sprite Clock => BuiltIn.Namesake(Prefix);
    public static Sprite Hourglass => BuiltIn.Namesake(Prefix);
    public static Sprite Lock => BuiltIn.Namesake(Prefix);
    public static Sprite LevelUp => BuiltIn.Namesake(Prefix);
    public static Sprite Tick => BuiltIn.Namesake(Prefix);
    public static Sprite Close => BuiltIn.Namesake(Prefix);
    public static Sprite Back => BuiltIn.Namesake(Prefix);
    public static Sprite Question => BuiltIn.Namesake(Prefix);
    public static Sprite Retry => BuiltIn.Namesake(Prefix);
    public static Sprite Star => BuiltIn.Namesake(Prefix);
    /// <summary>
    /// Reads "glyph_star_empty", a picture of its own and not a tinted Star.
    /// </summary>
    public static Sprite StarEmpty => BuiltIn.Namesake(Prefix);
    public static Sprite Skull => BuiltIn.Namesake(Prefix);
    public static Sprite Mail => BuiltIn.Namesake(Prefix);
    public static Sprite Test => BuiltIn.Namesake(Prefix);
    public static Sprite Leave => BuiltIn.Namesake(Prefix);
    public static Sprite Bag => BuiltIn.Namesake(Prefix);
    /// <summary>
    /// Reads "glyph_turn_camera".
    /// </summary>
    public static Sprite TurnCamera => BuiltIn.Namesake(Prefix);
    public static Sprite TurnParty => BuiltIn.Namesake(Prefix);
    public static Sprite Formation => BuiltIn.Namesake(Prefix);
    public static Sprite Swap => BuiltIn.Namesake(Prefix);
}
