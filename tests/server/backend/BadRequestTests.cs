using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Velmoran.Api.Network;
using Velmoran.Api.Network.Registration;
using static Velmoran.Core.Exceptions.ErrorKeys;

namespace Velmoran.Tests.Server.Backend;

public sealed class BadRequestTests : BackendTest
{
    private const string Spear = "hero_huntress_spear";

    [Fact]
    public void A_bad_request_gets_an_error_key_and_changes_nothing()
    {
        var me = NewPlayer(player =>
        {
            player.Coins = 150;
            player.IsArenaTutorialFinished = true;
            player.FindCard("heal_lite")!.Level = 9;
        });
        var other = NewPlayer(player => (player.Name, player.SelectedHero().Items) = ("Мирра", []));
        var (api, key, hero) = (me.Api, me.Key, me.Hero.Id);
        var (myOffers, otherOffer, otherHero) = (me.Offers, other.Offers[0], other.Hero.Id);
        var (unpaid, otherPurchase) = (me.BeginPurchase("gold"), other.PayInStore("gold"));
        me.Enter();
        var before = Dump();

        (string Case, string Key, Func<AbstractResponse> Send)[] table =
        [
            ("no auth id", Unauthorized, () => me.Send(api.OpenFreeChests(null!))),
            ("foreign auth id", Unauthorized, () => me.Send(api.OpenFreeChests("' OR 1=1 --"))),
            ("no tester", Forbidden, () => me.Send(api.Tester.UnlockItems(key, "gladius"))),
            ("broken body", BadRequest, () => me.Send(api.ChangeName(key, ""), body: "{\"Name\":")),
            ("empty body", BadRequest, () => me.Send(api.CreateDungeon(key, new()), body: "")),
            ("body of the wrong shape", BadRequest, () => me.Send(api.SaveDeck(key, new()), body: "{\"Scrolls\":3}")),
            ("unknown provider", BadRequest, () => SignUp("login", "facebook", "Name")),
            ("no login", BadRequest, () => SignUp(null, "anonymous", "Name")),
            ("long login", LoginIsTooLong, () => SignUp(new('a', 300), "anonymous", "Name")),
            ("no address", IncorrectEmail, () => SignUp("a@b\nc", "email", "Name")),
            ("address without a name", NeedName, () => SignUp("a@example.com", "email", "")),
            ("unknown login", NotFound, () => me.Send(api.SignIn(new() { Login = "nobody", Provider = "anonymous" }))),
            ("auth id as a code", WrongCode, () => me.Send(api.SignInWithToken(key))),
            ("short name", NameIsTooShort, () => me.Send(api.ChangeName(key, "ab"))),
            ("long name", NameIsTooLong, () => me.Send(api.ChangeName(key, new('a', 31)))),
            ("taken name", PlayerExists, () => me.Send(api.ChangeName(key, "мирра"))),
            ("reading another's hero", NotFound, () => me.Send(api.GetCharacter(key, new() { CharacterId = otherHero }))),
            ("selecting another's hero", NotFound, () => me.Send(api.SetCharacterSelected(key, new() { CharacterId = otherHero }))),
            ("another's deck", NotFound, () => me.Send(api.SaveDeck(key, new() { CharacterId = otherHero, Scrolls = [Spear] }))),
            ("disabled hero", NotFound, () => me.Send(api.UnlockCharacter(key, "hero_ranger"))),
            ("hero without coins", NotEnoughCoins, () => me.Send(api.UnlockCharacter(key, "hero_warrior"))),
            ("hero without its card", NotEnoughItems, () => me.Send(api.UnlockCharacter(key, "hero_wizard"))),
            ("unknown card", NotFound, () => Deck(Spear, "nothing")),
            ("unowned card", NotEnoughItems, () => Deck(Spear, "lightning")),
            ("another hero's card", ForOtherHero, () => Deck(Spear, "ice_bolt")),
            ("monster's card", BadRequest, () => Deck("orc_double_axe")),
            ("hero in a deck", BadRequest, () => Deck(Spear, "hero_huntress")),
            ("card twice", BadRequest, () => Deck(Spear, "shuriken", "shuriken")),
            ("two weapons", BadRequest, () => Deck(Spear, "gladius")),
            ("two shields", BadRequest, () => Deck("wooden_shield", "holy_shield")),
            ("three creatures", BadRequest, () => Deck("creature_knight", "creature_wolf", "creature_fairy")),
            ("ten cards", BadRequest, () => Deck([.. Server.Config.Cards.Skip(106).Take(10).Select(card => card.Alias)])),
            ("level of a locked card", NotFound, () => LevelUp("lightning")),
            ("level without copies", NotEnoughItems, () => LevelUp("shuriken")),
            ("level past the last", MaxLevel, () => LevelUp("heal_lite")),
            ("card of a later book", NotFound, () => me.Send(api.UnlockItem(key, new() { ScrollAlias = "holy_sword" }))),
            ("unknown dungeon", NotFound, () => me.Enter("nowhere")),
            ("dungeon not reached", DungeonLocked, () => me.Enter("red_skeletons_dungeon")),
            ("finished tutorial arena", DungeonLocked, () => me.Enter("arena_tutorial")),
            ("arena above one's glory", NotEnoughGlory, () => me.Enter("arena_2")),
            ("no weapon", NeedWeaponToEnterDungeon, () => other.Enter()),
            ("another's offer", NotFound, () => me.Buy(otherOffer)),
            ("dear offer", NotEnoughCoins, () => me.Buy(myOffers.First(offer => offer.Cost is { Currency: Currency.GOLD, Value: > 150 }))),
            ("money offer for coins", BadRequest, () => me.Buy(myOffers.First(offer => offer.Cost.Currency != Currency.GOLD))),
            ("offer not yet made", NotFound, () => Begin("buy_wizzard", "google_play")),
            ("unknown payment provider", BadRequest, () => Begin("gold", "barter")),
            ("forged receipt", WrongReceipt, () => me.ShowReceipt(unpaid, "paid, honestly")),
            ("another product's receipt", WrongReceipt, () => me.ShowReceipt(unpaid, LocalStoreReceipt.Issue("much_gold").ToString())),
            ("unpaid purchase", PurchaseNotPaid, () => me.Finish(unpaid)),
            ("another's purchase", NotFound, () => me.Finish(otherPurchase)),
        ];

        Assert.All(table, row =>
        {
            Assert.Equal(row.Key, row.Send().Error);
            Assert.Equal(before, Dump());
        });

        AbstractResponse SignUp(string? login, string provider, string name) =>
            me.Send(api.SignUp(new() { Login = login, Provider = provider, Name = name, Platform = Visitor.Platform }));

        AbstractResponse Deck(params string[] cards) => me.Send(api.SaveDeck(key, new() { CharacterId = hero, Scrolls = [.. cards] }));

        AbstractResponse LevelUp(string alias) => me.Send(api.LevelUpItem(key, new() { ScrollAlias = alias }));

        AbstractResponse Begin(string alias, string provider) =>
            me.Send(api.BeginIap(key, new() { IapAlias = alias, PaymentProvider = provider }));
    }

    [Fact]
    public void A_body_that_is_not_strict_json_of_the_record_is_refused_and_changes_nothing()
    {
        var me = NewPlayer(player => player.Name = "Mira");
        var (api, key) = (me.Api, me.Key);
        var before = Dump();
        const string Rest = "\"Platform\":\"android_google_play\",\"Provider\":\"anonymous\"";
        var (name, signUp, chest) = (api.ChangeName(key, "").Service, api.SignUp(new()).Service, api.OpenFreeChests(key).Service);

        (string Case, string Route, string Body)[] table =
        [
            ("single quotes", name, "{'Name':'quoted'}"),
            ("a number for a name", name, "{\"Name\":12345}"),
            ("true for a name", name, "{\"Name\":true}"),
            ("NaN for a name", name, "{\"Name\":NaN}"),
            ("two names", name, "{\"Name\":\"Anna\",\"Name\":\"Olga\"}"),
            ("two names in two cases", name, "{\"Name\":\"Anna\",\"name\":\"Olga\"}"),
            ("an array", name, "[\"Anna\"]"),
            ("half a character", name, "{\"Name\":\"An\\ud800na\"}"),
            ("single quotes", signUp, $"{{'Login':'anonymous__q',{Rest}}}"),
            ("unquoted keys", signUp, $"{{Login:\"anonymous__u\",{Rest}}}"),
            ("a comment", signUp, $"{{\"Login\":\"anonymous__c\" /* hi */,{Rest}}}"),
            ("a trailing comma", signUp, $"{{\"Login\":\"anonymous__t\",{Rest},}}"),
            ("a number for a login", signUp, $"{{\"Login\":12345,{Rest}}}"),
            ("NaN for a name", signUp, $"{{\"Login\":\"anonymous__n\",\"Name\":NaN,{Rest}}}"),
            ("an empty body", signUp, ""),
            ("an empty body", chest, ""),
        ];

        Assert.All(table, row =>
        {
            var reply = me.Fetch("POST", row.Route, row.Body, [Visitor.Json, new(ApiProtocol.VelmoranAuthKey, key)]);
            Assert.Equal((HttpStatusCode.OK, BadRequest), (reply.Status, ErrorOf(reply)));
            Assert.Equal(before, Dump());
        });

        // Invalid UTF-8 is not read with replacement characters.
        byte[][] broken =
        [
            [.. "{\"Name\":\"Ann"u8, 0xFF, .. "a\"}"u8],
            [.. "{\"Name\":\"Ann"u8, 0xC3, .. "\"}"u8],
            [.. "{\"Name\":\"Ann"u8, 0xED, 0xA0, 0x80, .. "\"}"u8],
            [.. "{\"Name\":\"Anna\",\"Nickname\":\"Ann"u8, 0xFF, .. "a\"}"u8],
        ];
        Assert.All(broken, body =>
        {
            var reply = me.Fetch("POST", name, body, [Visitor.Json, new(ApiProtocol.VelmoranAuthKey, key)]);
            Assert.Equal(BadRequest, ErrorOf(reply));
            Assert.Equal(before, Dump());
        });
        Assert.Null(me.Send(api.ChangeName(key, "Anna")).Error);
    }

    [Fact]
    public void A_body_that_is_not_labelled_json_is_refused_before_it_is_read()
    {
        var me = Stranger();
        var body = JsonConvert.SerializeObject(new SignUpRequest { Login = "anonymous__web", Provider = "anonymous", Platform = "web" });
        string?[] refused =
        [
            null, "text/plain", "text/plain; charset=utf-8", "application/x-www-form-urlencoded", "multipart/form-data; boundary=x",
            "application/jsonp", "application/json; charset=iso-8859-1", "",
        ];

        Assert.All(refused, type =>
        {
            var reply = me.Fetch("POST", me.Api.SignUp(new()).Service, body, type is null ? [] : [new("Content-Type", type)]);
            Assert.Equal((HttpStatusCode.UnsupportedMediaType, BadRequest), (reply.Status, ErrorOf(reply)));
        });
        Assert.Empty(Dump());

        Assert.All(["application/json; charset=utf-8", "Application/JSON"], type =>
            Assert.Null(ErrorOf(me.Fetch("POST", me.Api.SignUp(new()).Service, body, [new("Content-Type", type)]))));
    }

    [Fact]
    public void A_name_with_hidden_characters_or_like_a_taken_one_is_refused()
    {
        var me = NewPlayer(player => player.Name = "Mira");
        NewPlayer(player => player.Name = "abcd ef");
        var before = Dump();

        (string Name, string Key)[] table =
        [
            ("ab\u200bcd", NameHasBadCharacters),
            ("\u202eevil", NameHasBadCharacters),
            ("Anna\u2066", NameHasBadCharacters),
            ("An\u0000na", NameHasBadCharacters),
            ("An\tna", NameHasBadCharacters),
            ("An\u2028na", NameHasBadCharacters),
            ("\u3164\u3164\u3164", NameHasBadCharacters),
            ("A\u115fnna", NameHasBadCharacters),
            ("Anna\uffa0", NameHasBadCharacters),
            ("An\u00adna", NameHasBadCharacters),
            ("Anna\ufe0f", NameHasBadCharacters),
            ("An\u034fna", NameHasBadCharacters),
            ("Anna\U000E0041", NameHasBadCharacters),
            .. new[] { 0x061C, 0x17B5, 0x180E, 0x2064, 0xFFF8, 0x1BCA3, 0x1D17A, 0xE0FFF }
                .Select(code => ($"An{char.ConvertFromUtf32(code)}na", NameHasBadCharacters)),

            // Unassigned, private and noncharacters, alone and among letters.
            .. new[] { 0x0378, 0x0380, 0x2FFFE, 0xE000, 0xF8FF, 0xF0000, 0x10FFFD, 0xFDD0, 0xFDEF, 0xFFFE, 0x10FFFF }
                .Select(char.ConvertFromUtf32)
                .SelectMany(character => new[] { character + character + character, $"An{character}na" })
                .Select(name => (name, NameHasBadCharacters)),
            ("\u0378\u0379\u0380", NameHasBadCharacters),
            ("\u0301\u0301\u0301", NeedName),
            ("\u3000 \u0308\u20dd", NeedName),
            ("\u2800\u2800 \u2800", NeedName),
            ("ABCD EF", PlayerExists),
            ("ａｂｃｄ ｅｆ", PlayerExists),
            ("abcd\u00a0ef", PlayerExists),
            ("abcd  ef ", PlayerExists),
            ("ａｂｃｄ\u3000ｅｆ", PlayerExists),
        ];

        Assert.All(table, row =>
        {
            Assert.Equal(row.Key, me.Send(me.Api.ChangeName(me.Key, row.Name)).Error);
            Assert.Equal(before, Dump());
        });
        var signUp = new SignUpRequest { Login = "anonymous__evil", Provider = "anonymous", Name = "\u202eevil", Platform = Visitor.Platform };
        Assert.Equal(NameHasBadCharacters, me.Send(me.Api.SignUp(signUp)).Error);
        Assert.Equal(before, Dump());

        // What the player typed is what the rating shows.
        me.Call(me.Api.ChangeName(me.Key, "Ｍｉｒａ ﬁ"));
        Assert.Equal("Ｍｉｒａ ﬁ", me.Player.Name);
        var other = NewPlayer();
        Assert.Equal(PlayerExists, other.Send(other.Api.ChangeName(other.Key, "mira fi")).Error);
    }

    [Fact]
    public void Players_whose_names_an_older_version_let_pass_as_different_are_still_saved()
    {
        var first = NewPlayer(player => player.Name = "ａｂｃｄ");
        ExecuteOnFile("UPDATE players SET name_key = 'ＡＢＣＤ'");

        var second = NewPlayer(player => player.Name = "abcd");
        Edit(first, player => player.Coins = 7);

        Assert.Equal((7, "ａｂｃｄ", "abcd"), (first.Player.Coins, first.Player.Name, second.Player.Name));
        Assert.Equal(PlayerExists, first.Send(first.Api.ChangeName(first.Key, "ABCD")).Error);
    }

    private static string? ErrorOf(ServerReply reply) =>
        JsonConvert.DeserializeObject<EmptyResponse>(Encoding.UTF8.GetString(reply.Body))!.Error;

    /// <summary>Every value of every table, read through a connection of its own.</summary>
    private List<object> Dump()
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, Database.FileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT * FROM players; SELECT * FROM tickets; SELECT * FROM dungeons; SELECT * FROM purchases";
        using var reader = command.ExecuteReader();

        var values = new List<object>();
        do
        {
            while (reader.Read())
                values.AddRange(Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue));
        }
        while (reader.NextResult());
        return values;
    }
}
