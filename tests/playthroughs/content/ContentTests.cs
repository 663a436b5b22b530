/*
 * Walks the downloaded config, the card views and the asset store, and checks that what they name
 * can be found, built and used. The fixture LoadedContent loads the bundles once, and xUnit shares
 * that game between the tests here, so a test that changed it would affect the others. Getters are
 * gathered by reflection in ValuesOf and judged by AssertResolved, while Build turns a template
 * into a scene object whose parts can be searched. Descriptions depend on the language, so their
 * test starts a game of its own for each one.
 */
using System.Reflection;
using Velmoran.Engine.Animation;
using Velmoran.Engine.Rendering;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Every name that the client can ask for leads to an asset of the right kind, made as its users expect.</summary>
public sealed class ContentTests(LoadedContent content) : IClassFixture<LoadedContent>
{
    private static readonly string[] Anchors =
    [
        "head", "weapon_container", "shield_container", "weapon_effect", "shield_effect", "before_effect_container", "trail_container",
        "shadow",
    ];

    /// <summary>
    /// A state missing from this list must raise the Effect event in the clip of every character,
    /// so a new constant in AnimationNames falls under that demand unless it is added here. Die is
    /// listed because it has to raise its own event instead.
    /// </summary>
    private static readonly string[] StatesWithoutEffect =
    [
        AnimationNames.Idle, AnimationNames.Run, AnimationNames.FastRun, AnimationNames.Jump, AnimationNames.Damaged, AnimationNames.Die,
    ];

    private AssetsStore Assets => content.Assets;

    /// <summary>
    /// Takes the public constants of a type and drops those that are not strings. LoadedContent
    /// uses it as well, to turn the constants of AssetNames into the list of bundles to load.
    /// </summary>
    public static string[] ConstantsOf(Type type) =>
        [.. type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>()];

    [Fact]
    public void Every_fixed_getter_has_its_asset()
    {
        var getters = ValuesOf(Assets, typeof(GameAssets)).SelectMany(family => ValuesOf(family.Value!, typeof(object), family.Name + "."));
        // The embedded sprites are fields, which ValuesOf does not see because it reads
        // properties, so they are collected separately.
        var embedded = typeof(EmbededAssets).GetFields()
            .Where(field => field.FieldType == typeof(Sprite))
            .Select(field => (field.Name, field.GetValue(Assets.Embeded)));

        AssertResolved([.. getters, .. embedded]);
    }

    [Fact]
    public void Every_card_has_a_view_whose_getters_all_have_their_assets()
    {
        Assert.All(content.Config.Cards, card => Assert.NotNull(content.Views.Find(card.Alias)));
        // A view is hidden when looking up its alias gives a different view, which happens when
        // two share an alias. The one accepted case is "heal", whose effect view has no audio
        // getter.
        var hidden = content.Views.All.Where(view => content.Views.Find(view.Alias) != view);
        Assert.Equal([("heal", false)], hidden.Select(view => (view.Alias!, view.FindEffectView().GetAudio is not null)));

        var getters = content.Views.All.SelectMany(view =>
            view.Effects.Concat(view.Enchants).Append<object>(view).SelectMany(part => ValuesOf(part, typeof(Delegate), view.Alias + ".")));
        // A getter that is not set is allowed, but one that is set and returns null fails.
        // Description delegates are left out because they take a scroll model, and DynamicInvoke
        // without arguments would throw on them.
        AssertResolved([.. getters
            .Where(getter => getter.Value is not (null or GetDescriptionDelegate))
            .Select(getter => (getter.Name, ((Delegate)getter.Value!).DynamicInvoke()))]);
    }

    [Fact]
    public void Every_card_that_a_player_can_own_has_an_icon_and_as_gear_a_model()
    {
        var heroes = content.Config.Cards.Where(card => card.IsHero()).Select(card => card.Character!);
        // A hero without a list of items still contributes the weapon.
        var carried = heroes.SelectMany(hero => hero.Items?.Append(hero.Weapon) ?? [hero.Weapon]).ToHashSet();

        Assert.All(content.Config.Cards.Where(card => card.CanBeFound() || carried.Contains(card.Alias)), card =>
        {
            var view = content.Views.Find(card.Alias)!;
            Assert.True(view is { GetIcon: not null, Description: not null }, card.Alias);
            if (card.IsWeapon() || card.IsShield())
                Assert.NotNull(view.GetItem?.Invoke()?.Build().GetFirstMeshRenderer());
        });
    }

    [Theory]
    [InlineData(LocalizationStore.ENGLISH)]
    [InlineData(LocalizationStore.RUSSIAN)]
    public void Every_description_is_a_text_with_its_numbers_filled_in(string language)
    {
        using var game = Game.AfterTutorial(language: language);
        var cards = game.Get<ConfigStore>().Data.Cards;

        Assert.All(game.Get<EffectsStore>().All.Where(view => view.Description is not null), view =>
        {
            // A view may have no card in the config; a bare card with its alias then stands in, so
            // that its text is checked as well.
            var card = cards.Find(card => card.Alias == view.Alias) ?? new CardConfig { Alias = view.Alias! };
            // The pattern finds a raw text key, a placeholder left in place, or the gap of a
            // number that came out empty: "Deals  damage" has two spaces, and "for ." has a space
            // before the full stop.
            Assert.DoesNotMatch(@"_description|Value|MaxRange|[{}]|  | \.", view.Description!(new ScrollModel(card, level: 1)));
        });
    }

    [Fact]
    public void Every_character_has_a_portrait_and_a_figure_with_its_anchors_states_and_events()
    {
        var states = ConstantsOf(typeof(AnimationNames)).Except([AnimationNames.No]).ToArray();

        Assert.All(content.Config.Cards.Where(card => card.Character is not null), card =>
        {
            Assert.NotNull(Assets.Gui.GetCharacterImage(card.Alias));
            var figure = Build(Assets.FindCharacter(card.Character!.Type, card.Alias));
            var clips = figure.Require<Animator>().States;

            Assert.NotNull(figure.Get<CharacterEnchantsComponents>());
            Assert.All(Anchors, anchor => Assert.NotNull(figure.FindChildByName(anchor)));
            Assert.All(states, state => Assert.Contains(state, clips));
            Assert.All(states.Except(StatesWithoutEffect), state => AssertRaises(clips[state], AnimationEvent.Effect));
            AssertRaises(clips[AnimationNames.Die], AnimationEvent.Die);
        });
    }

    [Fact]
    public void Every_monster_cries_out_when_it_is_hurt()
    {
        var monsters = content.Config.Cards
            .Where(card => card.Character?.Type is CharacterTypes.Orc or CharacterTypes.Zombie or CharacterTypes.Skeleton);

        Assert.All(monsters, card =>
        {
            var cry = CharacterAudioComponent.SoundName(new CharacterAudioComponent(card).AliasWithoutColor + "_takeDamage");
            Assert.True(Assets.FindAudio(card.Character!.Type, cry) is not null, cry);
        });
    }

    [Fact]
    public void Every_building_can_be_tapped_and_shows_its_state() => Assert.All(content.Config.Buildings, building =>
    {
        var scenery = Assets.ZombiesEnvironment;
        var model = Build(building.Alias == DungeonAliases.ArenaLastDoorAlias ? scenery.Door : scenery.FindBuilding(building.Alias));
        Assert.NotNull(model.GetInTree<Collider>());

        // The list is compared whole, so a third state fails as surely as a missing one. Sorting
        // makes the order of the dictionary irrelevant.
        if (building.Effect?.Type is BuildingEffectType.Door or BuildingEffectType.ArenaLastDoor)
            Assert.Equal(["impassable", "passable"], model.Require<Animator>().States.Keys.Order());
        else
            Assert.NotNull(model.FindChildByName("rune"));
        if (building.Effect?.Type is BuildingEffectType.GiveRuneToPlayer)
            Assert.NotNull(Assets.General.GetBuildingEffect(building.Alias));
    });

    [Fact]
    public void Every_treasure_has_an_icon_and_everything_on_the_board_that_takes_taps_has_a_collider()
    {
        var (general, runes) = (Assets.General, Enum.GetValues<RuneType>());
        string[] books = [.. content.Config.Books.Select(book => book.Alias)];
        Template?[] tapped =
        [
            .. books.Select(general.GetBook), .. runes.Select(general.GetRune), general.Coins, general.Key,
            general.ActorContainer, general.MoveableCell, general.ActionCell,
        ];

        Assert.All(books, book => Assert.NotNull(Assets.Gui.GetBook(book)));
        Assert.All(runes, rune => Assert.NotNull(general.FindRuneIcon(rune)));
        Assert.All(tapped, template => Assert.NotNull(Build(template).GetInTree<Collider>()));
        Assert.NotNull(Build(general.Loot).FindChildByName("loot"));
    }

    /// <summary>
    /// IsType fails on null, so a missing template is reported here as a failed assertion before
    /// anything is built.
    /// </summary>
    private static SceneObject Build(Template? template) => Assert.IsType<Template>(template).Build();

    private static void AssertRaises(AnimationClip clip, string name) => Assert.Contains(clip.Events, raised => raised.Name == name);

    private static void AssertResolved((string Name, object? Asset)[] assets)
    {
        // Reflection that matched nothing would give an empty list and let the next check pass, so
        // that is ruled out first.
        Assert.NotEmpty(assets);
        Assert.Empty(assets.Where(entry => entry.Asset is null).Select(entry => entry.Name).ToList());
        // A template can be present and still fail to build, so each one found is built once.
        foreach (var template in assets.Select(entry => entry.Asset).OfType<Template>())
            template.Build();
    }

    private static IEnumerable<(string Name, object? Value)> ValuesOf(object owner, Type kind, string prefix = "") => owner.GetType()
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.PropertyType.IsAssignableTo(kind))
        .Select(property => (prefix + property.Name, property.GetValue(owner)));
}
