/*
 * Compares the routes that ApiProtocol builds with a written table, and checks how its addresses
 * are resolved and its credentials masked. Describe calls the builders by reflection and turns
 * each result into a line of the same form as the table, so a builder that is added, removed or
 * changed shows up as a difference.
 */
using System.Reflection;
using Newtonsoft.Json;
using Nuvrek.Core.Logging;
using Nuvrek.Network.Http;
using Velmoran.Api.Network;
using Velmoran.Api.Network.Auth;

namespace Velmoran.Tests.Protocol;

public sealed class RouteTests
{
    /// <summary>
    /// An entry holds the builder's name, the verb, the path and, for a route that carries the auth
    /// header, the word signed. Both sides are sorted before they are compared, so the order here
    /// is free, but adding a builder needs a new entry.
    /// </summary>
    private static readonly string[] Routes =
    [
        "GetAuthentication GET /Auth signed",
        "SignIn POST /Auth/SignIn",
        "SignUp POST /Auth/SignUp",
        "SignInWithToken POST /Auth/SignInWithToken",
        "GetPlayer GET /Player signed",
        "ChangeName POST /Player/Name signed",
        "GetCharacter GET /Character signed",
        "SetCharacterSelected PUT /Character signed",
        "UnlockCharacter POST /Character signed",
        "GetAccount GET /Account signed",
        "FindAccount GET /Account/Find",
        "GetGameServer GET /GameServer signed",
        "GetAssetsInfo GET /Asset/Info",
        "GetDungeon GET /Dungeon signed",
        "CreateDungeon POST /Dungeon signed",
        "DeleteDungeon DELETE /Dungeon signed",
        "GetShopOffers GET /Shop signed",
        "BeginIap POST /Shop/BeginIap signed",
        "FinishIap POST /Shop/FinishIap signed",
        "Buy POST /Shop/Buy signed",
        "SetShopOfferViewed POST /Shop/Viewed signed",
        "PurchaseStatus POST /Shop/GetStatus signed",
        "Purchases GET /Shop/Purchases signed",
        "SaveDeck POST /Deck signed",
        "OpenTempItems POST /TempItems signed",
        "OpenTempChests POST /Chest/Temp signed",
        "OpenFreeChests POST /Chest/Free signed",
        "UnlockItem POST /Items signed",
        "LevelUpItem PUT /Items signed",
        "DungeonTutorialComplete POST /tutorial/dungeon-complete signed",
        "ArenaTutorialComplete POST /tutorial/arena-complete signed",
        "GetConfig GET /Config",
        "GetRating GET /Rating",
        "Error POST /Error",
        "Tester.SaveDeck POST /Tester/Deck signed",
        "Tester.UnlockCharacter POST /Tester/Character signed",
        "Tester.UnlockItems POST /Tester/Items signed",
    ];

    [Fact]
    public void Every_route_has_its_verb_path_and_auth_header()
    {
        var api = new ApiProtocol("https://host/");

        Assert.Equal(Routes.Order(), Describe(api, "").Concat(Describe(api.Tester, "Tester.")).Order());
    }

    [Theory]
    [InlineData("https://host/api/", "https://host/api/Tester")]
    [InlineData("https://host/api", "https://host/Tester")]
    public void The_tester_base_is_resolved_as_a_relative_reference(string serverUrl, string testerUrl) =>
        Assert.Equal(testerUrl, new ApiProtocol(serverUrl).Tester.SaveDeck("id", new()).Host);

    [Fact]
    public void Credentials_travel_but_are_masked_for_the_log()
    {
        var request = new ApiProtocol("https://host/").SignInWithToken("hush").Request;
        var reply = new SignInResponse { Auth = new() { Id = "hush", Login = "hush" } };

        // The request itself must still carry the secret in plain form, and its unset members are
        // written as null and not dropped. Only the text made for the log goes through the mask.
        Assert.Equal("""{"Login":null,"Secret":"hush","Platform":null,"Provider":null}""", JsonConvert.SerializeObject(request));
        Assert.DoesNotContain("hush", CredentialMask.ToJson(new object[] { request, reply }), StringComparison.Ordinal);
    }

    /// <summary>Calls every builder, giving each text parameter its own name as its value.</summary>
    private static IEnumerable<string> Describe(object table, string prefix)
    {
        // DeclaredOnly leaves out what comes from object, such as ToString, and the filter on
        // special names drops property accessors, so only the builders remain.
        var members = table.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var builder in members.Where(method => !method.IsSpecialName))
        {
            // A text parameter receives its own name, so authId later shows up as the header's
            // value. Others get null, which Invoke turns into the default for a value type.
            var arguments = builder.GetParameters()
                .Select(parameter => parameter.ParameterType == typeof(string) ? parameter.Name : null);
            // Read dynamically, so that Host, Service, Method and Headers are found whatever type
            // a builder returns.
            dynamic route = builder.Invoke(table, [.. arguments])!;
            var path = new Uri(HttpHelper.Combine((string)route.Host, (string)route.Service)).AbsolutePath;
            // The list pattern accepts exactly one header, filled from the authId parameter. Any
            // other set yields a text that matches no entry in the table, so the comparison fails.
            var auth = (KeyValuePair<string, string>[]?)route.Headers switch
            {
                null => "",
                [("VelmoranAuth", "authId")] => " signed",
                _ => " with wrong headers",
            };
            yield return $"{prefix}{builder.Name} {route.Method} {path}{auth}";
        }
    }
}
