/*
 * Goes through the sign-in panels as a player would, with bad and good input, a silent sign-in
 * that fails and a single provider, and checks that the built-in sprites exist. The playthroughs
 * wait for a text or a control before they go on, since panels and answers take time to come. The
 * input test moves from the e-mail panel to the name panel and on to the confirmation, so its
 * steps depend on their order.
 */
using System.Reflection;
using Velmoran.Client.Layouts;

namespace Velmoran.Tests.Playthroughs;

public sealed class SignInScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Bad_input_is_toasted_and_every_text_on_the_way_fits(string language)
    {
        using var game = Game.AtSignInScreen(language);
        game.Tap("Login.ByEmail");

        Submit("EmailInput", "", ErrorKeys.NeedEmail);
        Submit("EmailInput", "ann@example", ErrorKeys.IncorrectEmail);
        Submit("EmailInput", "ann@example.com", "Login.YourName");
        Submit("NameInput", "", ErrorKeys.NameIsNeeded);
        Submit("NameInput", "Al", ErrorKeys.NameIsTooShort);
        // The upper limit is tried on both sides: 31 letters are refused and 30 accepted. The
        // letter takes two bytes in UTF-8, so a limit counted in bytes would refuse the 30 as
        // well.
        Submit("NameInput", new string('я', 31), ErrorKeys.NameIsTooLong);
        // This stands before the valid name, to show that no refused input led to a sign-up
        // request.
        Assert.Equal(0, game.Web.Count("POST Auth/SignUp"));
        Submit("NameInput", new string('я', 30), "Login.ConfirmEmail");

        void Submit(string input, string text, string expectedKey)
        {
            game.Type(input, text);
            game.World.Keyboard.Press(Key.Enter);
            game.UntilSeen(expectedKey);
            // The label named Typed holds the player's own input and is left out of the check; the
            // game's own texts have to fit and have their glyphs.
            var labels = game.World.FindAll<Label>().Where(label => label.SceneObject.Name != "Typed");
            Assert.Empty(labels.Where(label => label.Overflows || label.LacksGlyphs).Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData("GET Account/Find", "Login.WithoutAuth")]
    [InlineData("POST Auth/SignUp", "CloseButton", "Login.WithoutAuth")]
    public void Silent_first_sign_in_that_fails_brings_a_panel_that_works(string route, params string[] wayToGuest)
    {
        using var game = new Game();
        game.Log.Expect(MemoryWeb.NoAnswer);
        game.Web.Break(route);
        game.Launch();
        // The first control of the way back shows that the failure has been dealt with. After a
        // failed sign-up that is a close button, which leads to the choice of methods.
        game.Until(() => game.CanTap(wayToGuest[0]));
        Assert.Empty(game.All("Spinner"));

        game.Web.Mend();
        foreach (var control in wayToGuest)
            game.Tap(control);
        game.Tap("AnonymousPanel/Next");
        game.Type("NameInput", "Ann");
        game.Tap("NamePanel/Play");

        game.UntilScene("Cabinet");
    }

    [Fact]
    public void Only_provider_needs_no_choosing_and_no_way_back()
    {
        using var game = Game.AtSignInScreen();
        // The provider list is changed in the running store, and the scene is then opened again to
        // build its panels from it.
        game.Get<ConfigStore>().PlatformConfig.AuthProviders = [AuthProveders.ANONYMOUS];

        game.Do(ScenesService.Auth);
        game.Until(() => game.CanTap("AnonymousPanel/Next"));

        Assert.False(game.CanTap("Login.WithoutAuth") || game.CanTap("CloseButton"));
    }

    /// <summary>
    /// Reflection reads each public static property of both tables, so a sprite added there is
    /// checked without a change here. GetValue takes null because the properties are static.
    /// </summary>
    [Fact]
    public void Every_sprite_that_layouts_can_name_is_built_in() => Assert.All(
        new[] { typeof(Sprites), typeof(Glyphs) }.SelectMany(table => table.GetProperties(BindingFlags.Public | BindingFlags.Static)),
        property => Assert.NotNull(property.GetValue(null)));
}
