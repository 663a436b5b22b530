using Velmoran.Server.Storage;

namespace Velmoran.Tests.Playthroughs;

/// <summary>A hero and its cards, separated by spaces, all at one level. The first weapon and shield go into its hands.</summary>
public sealed record Deck(string Hero, string Cards, byte Level = 0)
{
    public static Deck Huntress(byte level = 0) => new(
        "hero_huntress",
        "hero_huntress_spear wooden_shield creature_knight creature_wolf shuriken heal_lite run_attack extra_action_point fire_fist",
        level);

    public static Deck Wizard(byte level = 0) => new(
        "hero_wizard",
        "hero_wizard_weapon holy_shield creature_golem creature_archer damage_wave ice_bolt lightning hero_wizard_prevent_damage",
        level);

    public static Deck Warrior(byte level = 0) => new(
        "hero_warrior",
        "chaos_axe ax creature_knight creature_fairy uppercut spin_attack blood_ritual corrosion fire_add_attack",
        level);

    /// <summary>Gives the player the hero and the cards, and selects them.</summary>
    public void GiveTo(PlayerRecord player)
    {
        List<string> cards = [.. Cards.Split(' ')];
        foreach (var alias in cards.Append(Hero))
        {
            player.AddCards(alias, 1);
            player.FindCard(alias)!.Level = Level;
        }

        if (player.FindHero(Hero) is not { } hero)
            player.Heroes.Add(hero = new CharacterDto { Id = $"{player.Id}-{Hero}", PlayerId = player.Id, Alias = Hero });
        hero.Items = cards;
        player.Heroes.ForEach(each => each.IsSelected = each == hero);
    }
}
