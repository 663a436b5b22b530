/*
 * Checks the asset bundles against the names in the client and the cards and dungeons in the
 * server's config, then the behaviour of missing assets and of random sounds. LoadEverything
 * collects the constants of AssetNames by reflection and waits for the load to resolve, so a new
 * constant is loaded without a change here.
 */
using System.Reflection;
using Velmoran.Engine.Audio;

namespace Velmoran.Tests.Playthroughs;

public sealed class AssetTests
{
    private static AssetsStore LoadEverything(Game game)
    {
        // IsLiteral keeps constants only. The cast requires them all to be strings.
        var names = typeof(AssetNames).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!);
        var load = game.Get<AssetsService>().Load(names);
        game.Until(() => load.IsResolved);
        return game.Get<AssetsStore>();
    }

    [Fact]
    public void Bundles_hold_every_asset_that_the_client_names_and_every_template_builds()
    {
        using var game = Game.AfterTutorial();
        var store = LoadEverything(game);
        var families = typeof(AssetsStore).GetProperties().Where(property => property.PropertyType.IsSubclassOf(typeof(GameAssets)));
        // DeclaredOnly leaves out what a family inherits from its base. The query is lazy: the
        // getters run when it is counted and again when it is checked, both after loading.
        var named =
            from family in families
            from getter in family.PropertyType.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            select (Name: $"{family.Name}.{getter.Name}", Asset: getter.GetValue(family.GetValue(store)));
        var characters =
            from card in game.Server.Config.Cards
            where card is { Character: not null, IsDisabled: false }
            select (Name: card.Alias, Asset: (object?)store.FindCharacter(card.Character!.Type, card.Alias));

        // Guards the reflection itself, as an empty list would pass the check below. The number
        // must follow when a getter is added or removed.
        Assert.Equal(240, named.Count());
        Assert.All(named.Concat(characters), found =>
        {
            Assert.True(found.Asset is not null, found.Name);
            (found.Asset as Template)?.Build();
        });
    }

    [Fact]
    public void Missing_asset_is_null_and_a_missing_bundle_throws()
    {
        using var game = Game.AfterTutorial();
        var store = LoadEverything(game);
        // Announced before the lookups, because a warning that is not expected fails the game.
        game.Log.Expect("Asset \"nobody\" not found at \"creatures\" asset bundle");

        Assert.Null(store.FindAudio(CharacterTypes.Vampire, "nobody"));
        Assert.Null(store.FindCharacter(CharacterTypes.Snake, "nobody"));
        store.Clear();

        Assert.False(store.IsPreloaded);
        Assert.Throws<KeyNotFoundException>(() => store.Gui);
    }

    [Fact]
    public void Every_dungeon_has_the_bundle_of_its_monsters()
    {
        using var game = Game.AfterTutorial();

        // The bundle is the second part of the alias. For arena_3 that would be "3", so arenas are
        // told apart first and must give null.
        Assert.All(game.Server.Config.Dungeons, dungeon =>
            Assert.Equal(dungeon.IsArena ? null : dungeon.Alias.Split('_')[1], AssetNames.GetAssetForDungeon(dungeon.Alias)));
    }

    [Fact]
    public void Random_sounds_go_on_after_a_silent_spell()
    {
        using var game = Game.AfterTutorial();
        var clip = game.Get<AssetsStore>().Gui.Click;
        // This is the silent spell: the time passes before any clip is added, and the clip must
        // still be played within as long again.
        game.Run(51);

        game.Get<AudioManager>().AddRandom(clip);

        game.Until(() => game.World.Find("RandomAudio")?.Get<AudioSource>()?.Clip == clip, seconds: 51);
    }
}
