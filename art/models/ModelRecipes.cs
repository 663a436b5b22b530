/*
 * Turns the tables of characters, arms, templates and books into recipes, and adds portraits to
 * the gui bundle. Register only queues lambdas, so nothing is modelled until Baker or ContactSheet
 * runs them, possibly side by side. Its local functions File, Picture and Arm each cover one
 * pattern of registration.
 */
using SkiaSharp;
using Velmoran.Engine.Assets;
using static Velmoran.Art.Models.Tints;

namespace Velmoran.Art.Models;

/// <summary>Files everything that is modelled, and the pictures taken of it, under the names that the game asks for.</summary>
public static class ModelRecipes
{
    private const int PicturePixels = 256;

    /// <summary>
    /// Each member yields a template in the bundle beside it and a bust in gui. A bundle named here
    /// must also be in Bundles.All, or Baker finds no writer for it.
    /// </summary>
    public static readonly (string Bundle, Character[] Members)[] Cast =
    [
        (Bundles.Heroes, Party.Heroes),
        (Bundles.Creatures, Party.Creatures),
        (Bundles.Orcs, Monsters.Orcs),
        (Bundles.Zombies, Monsters.Zombies),
        (Bundles.Skeletons, Monsters.Skeletons),
    ];

    /// <summary>The cards that summon a creature show all of it.</summary>
    private static readonly (string Picture, string Creature)[] SummoningCards =
    [
        ("creature_amazon_item_icon", "creature_amazon"),
        ("creature_archer_item_icon", "creature_archer"),
        ("creature_fairy_item_icon", "creature_fairy"),
        ("creature_knight_item_icon", "creature_knight"),
        ("creature_smith_item_icon", "creature_smith"),
        ("creature_wolf_item", "creature_wolf"),
    ];

    /// <summary>
    /// Single throws when an alias is missing or borne twice. Register calls this inside the
    /// picture's lambda, so a misspelt creature in SummoningCards shows up when that card is made,
    /// not when it is registered.
    /// </summary>
    public static Character Find(string alias) =>
        Cast.SelectMany(family => family.Members).Single(character => character.Alias == alias);

    public static void Register(Catalogue catalogue)
    {
        foreach (var (bundle, members) in Cast)
        {
            foreach (var character in members)
            {
                catalogue.Add(bundle, character.Alias, () => Figure.Template(character));
                // The bust shares its alias with the template; the two stay apart by bundle and by
                // kind.
                Picture(character.Alias, pixels => Portraits.Bust(character, pixels));
            }
        }

        Picture(Party.Hedgehog.Alias, pixels => Portraits.FullLength(Party.Hedgehog, pixels));
        foreach (var (picture, creature) in SummoningCards)
            Picture(picture, pixels => Portraits.FullLength(Find(creature), pixels));

        Arm(Armoury.Weapons, HeldItem.Weapon, Portraits.Weapon);
        Arm(Armoury.Shields, HeldItem.Shield, Portraits.Shield);

        File(Bundles.ZombiesEnvironment, TemplateTables.Environment);
        File(Bundles.General, TemplateTables.Board);
        File(Bundles.General, TemplateTables.Effects);
        File(Bundles.Heroes, TemplateTables.HeroEffects);
        foreach (var (alias, jewel) in TemplateTables.Books)
            catalogue.Add(Bundles.General, alias, () => Treasures.Book(alias, jewel));
        // A Material despite its name: the lambda's return type picks the overload of Add, and
        // Baker stores it through its default case.
        catalogue.Add(Bundles.General, "white_glow_texture", () => Material.Figure with { Wash = Air.Mix(White, .8).Alpha(.7) });

        void File(string bundle, Dictionary<string, Func<TemplateNode>> table)
        {
            foreach (var (name, make) in table)
                catalogue.Add(bundle, name, make);
        }

        void Picture(string name, Func<int, SKImage> take) =>
            catalogue.Add(Bundles.Gui, name, () => new Sprite(name, take(PicturePixels)));

        // Template and picture are made from the same model, so a change to the shape reaches
        // both. An armament whose icon is null gets a template but no picture.
        void Arm(Armament[] rack, Func<Action<Shape>, TemplateNode> template, Func<Action<Shape>, int, SKImage> picture)
        {
            foreach (var (bundle, name, model, icon) in rack)
            {
                catalogue.Add(bundle, name, () => template(model));
                if (icon is not null)
                    Picture(icon, pixels => picture(model, pixels));
            }
        }
    }
}
