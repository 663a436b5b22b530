/*
 * Builds one entry of the permanent list from its template for each enchant, and checks the name,
 * the value and which of the two coloured labels is left on show.
 */
namespace Velmoran.Tests.Playthroughs;

public sealed class EnchantEntryTests
{
    [Theory]
    [InlineData("fire_add_attack", "fire_add_attack", "effectGreen", "+8", EffectType.AddAttack)]
    [InlineData("ice_bolt", "ice_slow", "effectRed", "-3", EffectType.ReduceMaxMovePoint)]
    [InlineData("corrosion", "corrosion", "effectRed", "", EffectType.ReduceArmor)]
    public void An_entry_names_its_enchant_and_tells_a_boon_from_a_bane(
        string card, string name, string label, string value, EffectType type)
    {
        using var game = Game.AfterTutorial();
        var texts = game.Get<LocalizationStore>();
        var entry = game.Get<AssetsStore>().Embeded.PermanentListIcon.Build();
        entry.Require<EnchantIconComponent>().Model = new EnchantModel { ItemAlias = card, Level = 2 };

        game.World.Add(entry, game.Get<MainGuiCanvas>().SceneObject);
        game.Step();

        // Only active children with a Label are compared, in order, so the unused colour must be
        // switched off. For ice_bolt the name is ice_slow: the entry is named after the enchant,
        // not the card.
        Assert.Equal(
            [("name", texts.Translate(name)), (label, $"{value} {texts.Translate(type.ToString())}")],
            entry.Children.Where(part => part.IsActive && part.Get<Label>() is not null)
                .Select(part => (part.Name, part.Require<Label>().Text)));
        game.AssertTextsSound();
    }
}
