/*
 * Checks the stores that keep the configuration, logins, player and dungeon, and the small values
 * saved on the device. The stores are fed as in the game, by messages on the bus, and the tests
 * then read their state, the messages they send out or the stored text. Several tests depend on
 * the order of the messages, because a later one builds on what an earlier one left in the store.
 */
using Velmoran.Core.Config.Seed;

namespace Velmoran.Tests.Client;

public sealed class StoreTests
{
    [Fact]
    public void Configuration_without_this_platform_falls_back_to_guests_and_the_web_page()
    {
        using var stage = new Stage();
        var store = stage.StartServices(new ConfigStore()).Require<ConfigStore>();
        var announced = stage.Listen<PlatformConfig>();
        var config = SeedGameplay.Create(null);
        var ours = new PlatformConfig { Platform = "android_google_play", AuthProviders = ["email"], PaymentProvider = "" };

        // Two entries bear this platform's name. The first has to win; the second has no providers
        // set.
        config.Common.Platforms = [new() { Platform = "android_apk" }, ours, new() { Platform = ours.Platform }];
        store.SceneObject.Notify(config);
        // An empty provider name counts as having none.
        Assert.False(store.HasPaymentProvider);

        // A missing list is treated like one without this platform: the store makes up a
        // configuration, announces it and logs one problem.
        config.Common.Platforms = null!;
        store.SceneObject.Notify(config);
        Assert.Equal([ours, store.PlatformConfig], announced);
        Assert.Equal(("anonymous", "yoo_kassa"), (Assert.Single(store.PlatformConfig.AuthProviders), store.PlatformConfig.PaymentProvider));
        Assert.Equal(["No auth config for platform android_google_play"], stage.TakeProblems());

        Assert.Equal("green_orcs_dungeon_2", store.FindNextDungeon("green_orcs_dungeon_1")?.Alias);
        // The ?? lets one check cover both: it is null just when neither the dungeon with none
        // after it nor the unknown alias gives a result.
        Assert.Null(store.FindNextDungeon("red_skeletons_dungeon") ?? store.FindNextDungeon("unknown"));
        Assert.Equal((true, false), (store.CanTakeSecondWeapon("hero_warrior"), store.CanTakeSecondWeapon("shuriken")));
    }

    [Fact]
    public void Stored_logins_keep_one_of_each_provider_and_survive_a_sign_out()
    {
        using var stage = new Stage();
        // Damaged text is put in place before the store starts, which has to cope with it and
        // begin with no logins.
        stage.Preferences.SetText("VelmoranAuth", "not JSON");
        var store = stage.StartServices(new AuthStore()).Require<AuthStore>();

        foreach (var (id, provider) in new[] { ("1", "email"), ("2", "anonymous"), ("3", "email") })
            store.SceneObject.Notify(new AuthDto { Id = id, Provider = provider, Login = "login " + id });
        // Login 3 has the same provider as 1 and takes its place, while 2 is anonymous and stays.
        Assert.Equal(["2", "3"], store.RestoreAuth().AllAuths.Select(auth => auth.Id));
        Assert.Equal("3", store.RestoreAuth().LastAuthToken);

        // Replaces both stored logins: 3 because of the same provider, 2 because of the same login
        // name. Just 4 is left.
        store.StoreAuth(new AuthDto { Id = "4", Provider = "email", Login = "login 2" });
        store.Clear();

        Assert.Null(store.Auth);
        // Signing out clears the last token but keeps the list. The exact text is compared, so a
        // renamed or reordered field in AuthDto fails here.
        Assert.Equal(
            """{"LastAuthToken":null,"AllAuths":[{"Id":"4","AccountId":null,"PlayerId":null,"ExpireAt":0,"Platform":null,"Provider":"email","Name":null,"Login":"login 2"}]}""",
            stage.Preferences.GetText("VelmoranAuth"));
    }

    [Fact]
    public void Player_follows_the_replies_and_announces_what_changed()
    {
        using var stage = new Stage();
        var bus = stage.StartServices(new PlayerStore());
        var store = bus.Require<PlayerStore>();
        var (coins, unlocked, scrolls) = (stage.Listen<CoinsChanged>(), stage.Listen<CharacterUnlocked>(), stage.Listen<ScrollsChanged>());
        var wizard = new CharacterDto { Id = "2", Alias = "hero_wizard" };

        bus.Notify(new PlayerResponse { Player = new() { Items = [] }, Characters = [new() { Id = "1", IsSelected = true }] });
        bus.Notify(new FreeChestResponse { Coins = 30, SecondsLeft = 60 });
        // A failed purchase brings no player. It must neither break the store nor announce a
        // change of coins.
        bus.Notify(new ShopOfferBuyResponse { Error = "Error.NotFound" });
        bus.Notify(new ShopOfferBuyResponse { Player = new() { Coins = 20, Items = [] }, CharacterUnlocked = wizard });
        bus.Notify(new LevelUpItemResponse { Coins = 10, Scrolls = [new() { Alias = "heal", Level = 2 }] });
        // Works because the purchase above added the wizard to the characters; the player started
        // with character 1 alone.
        bus.Notify(new CharacterSelected { CharacterId = "2" });
        bus.Notify(new DungeonTutorialComplete());

        Assert.Equal([30, 20, 10], coins.Select(message => message.Coins));
        Assert.Same(wizard, Assert.Single(unlocked).Character);
        Assert.Single(scrolls);
        Assert.Equal("hero_wizard", store.GetSelectedCharacter());
        // An item that the player lacks has level 0 and counts as locked.
        Assert.Equal((2, 0, true), (store.DefineItemLevel("heal"), store.DefineItemLevel("jump"), store.IsItemLocked("jump")));
        // The 60 seconds came with the chest reply. The purchase reply brought a player without
        // them, and they must not be lost.
        Assert.True(store.Player is { Coins: 10, SecondsToFreeChest: 60, IsTutorialFinished: true, IsDungeonTutorialFinished: true });
    }

    /// <summary>
    /// Both main characters have to be at zero or below, as with 0 and -2. One at 3 is enough to go
    /// on, while the creatures with 9 health don't count.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(0, -2, true)]
    public void Only_main_characters_keep_a_dungeon_alive(short first, short second, bool isDead)
    {
        using var stage = new Stage();
        var bus = stage.StartServices(new ConfigStore(), new DungeonStore());
        bus.Notify(SeedGameplay.Create(null));
        // Drops whatever the configuration message logged, which is of no concern here.
        stage.TakeProblems();

        bus.Notify(new DungeonDto { Alias = "arena_1", Actors = [Actor("a", first), Actor("b", second)] });

        Assert.Equal(isDead, bus.Require<DungeonStore>().NoAliveCharacters);
        Assert.Equal("arena_1", bus.Require<DungeonStore>().Config?.Alias);

        // The main character is the one that shares its actor's Id. It stands second, so taking
        // the first of the list would find the creature.
        static DungeonActorDto Actor(string id, short health) =>
            new() { Id = id, Characters = [new() { Id = "creature", Health = 9 }, new() { Id = id, Health = health }] };
    }

    [Fact]
    public void Small_value_comes_back_and_a_damaged_one_reads_as_absent()
    {
        using var stage = new Stage();
        StorageUtil.Store("Views", new Dictionary<string, int> { ["offer"] = 2 });

        Assert.Equal(2, StorageUtil.Restore<Dictionary<string, int>>("Views")?["offer"]);
        // The stored text is a JSON object and can't be read as an array; that gives null and no
        // exception.
        Assert.Null(StorageUtil.Restore<int[]>("Views"));
        // For a value type an absent value reads as its default, so 0 can't be told from a stored
        // 0.
        Assert.Equal(0, StorageUtil.Restore<int>("Missing"));
    }
}
