/*
 * Checks what a card displays and how the effects table answers lookups. The card tests build a
 * ScrollModel straight from a config, without a stage, while the table test starts a few services
 * on a bare Stage and inspects the problems they logged.
 */
namespace Velmoran.Tests.Client;

public sealed class CardViewTests
{
    /// <summary>
    /// All three sources are set at first and then removed one by one, which shows the order of
    /// preference. At level 2 an attack of 1 prints 3 and an effect of 10 prints 15.
    /// </summary>
    [Fact]
    public void A_card_prints_the_number_of_its_attack_or_else_its_weapon_or_else_its_effect_at_its_level()
    {
        var card = new CardConfig
        {
            Attack = new AttackConfig { AddAttack = 1 },
            Weapon = new WeaponConfig { MeleeAttack = 2, RangeAttack = 6 },
            Effect = new EffectConfig { Value = 10 },
        };
        // The model is built once and the card is changed under it, so Value has to be worked out
        // from the card at each read and cannot be cached.
        var model = new ScrollModel(card, level: 2);

        Assert.Equal(3, model.Value);
        card.Attack = null;
        Assert.Equal(9, model.Value);
        card.Weapon = null;
        Assert.Equal(15, model.Value);
        card.Effect = null;
        Assert.Equal((0, 0), (model.Value, model.SecondValue));
    }

    /// <summary>
    /// A price of 1 is shown as it is, even though the trigger needs 2. With a price of 0 the
    /// trigger's runes take its place, but not under HealthLessThen, where the card shows 0. A null
    /// restriction becomes the enum's zero value.
    /// </summary>
    [Theory]
    [InlineData(1, true, null, 1)]
    [InlineData(0, true, null, 2)]
    [InlineData(0, false, TriggerCallRestrictions.HasRunes, 2)]
    [InlineData(0, false, TriggerCallRestrictions.HealthLessThen, 0)]
    public void A_free_card_shows_the_runes_that_its_trigger_needs(
        byte price, bool isWeapon, TriggerCallRestrictions? restriction, int shown)
    {
        var trigger = new TriggerConfig
        {
            Condition = new() { CallRestriction = restriction ?? default, Values = new() { Runes = new RunesConfig { Air = 2 } } },
        };
        var card = new CardConfig
        {
            Runes = new RunesConfig { Air = price },
            Weapon = isWeapon ? new WeaponConfig { Trigger = trigger } : null,
            Shield = isWeapon ? null : new ShieldConfig { Trigger = trigger },
        };

        Assert.Equal(shown, new ScrollModel(card, level: 0).Runes.Air);
    }

    [Fact]
    public void The_table_finds_entries_and_steps_without_any_bundle_and_logs_only_the_misses_it_is_asked_to()
    {
        using var stage = new Stage();
        var table = new EffectsStore();
        stage.StartServices(new EmbededAssets(), new AssetsStore(), new LocalizationStore(), table);
        var thrown = table.Find("throw_weapon")!;

        // An alias the entry does not name still gets a view: "uppercut" falls back to its own
        // animation, while "throw_weapon" answers with one marked as having no animation.
        Assert.Equal("uppercut", table.Find("uppercut")!.FindEffectView("any alias").AnimationName);
        Assert.Equal(EffectMesh.Weapon, thrown.FindEffectView("throw_weapon").UseMeth);
        Assert.True(thrown.FindEffectView("any alias").NoAnimation);
        Assert.Null(table.GetIconByAlias("creature_knight_weapon"));
        Assert.Null(table.Find("spoon", logIfNotfount: false));
        Assert.Null(table.GetIconByAlias("Heal"));
        // Three lookups return null but a single line is logged, so the missing weapon icon and
        // the search with logging turned off must both stay quiet.
        Assert.Equal(["Scroll effect \"Heal\" not found"], stage.TakeProblems());
    }
}
