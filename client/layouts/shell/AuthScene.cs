/*
 * Builds the sign-in screen as one canvas with a panel for each step. Panel puts them on the same
 * spot, and AuthScreen receives each of them, along with the title, the spinner and the input
 * fields, to decide what is seen. Ways to sign in are not placed here: AuthScreen gets a template
 * for each and the column they belong in. Buttons and fields call back into AuthScreen, which is
 * attached only after the whole tree stands.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The sign-in screen: panels that slide in, one at a time, over the lower part of the title picture.</summary>
public static class AuthScene
{
    /// <summary>
    /// Distance of the panels from the bottom edge. The back button is placed from it too, at 90 +
    /// 86 = 176, so it moves along with them.
    /// </summary>
    private const float PanelBottom = 90;

    /// <summary>
    /// As an iterator it builds nothing until it is enumerated, and enumerating it again builds a
    /// second screen.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The out variables are filled while these arguments are evaluated, so they can be used
        // only after the whole call.
        var canvas = Ui.Screen(
            PreloadScene.Backdrop(),
            Ui.Heading("Login.Entrance", Theme.Heading with { Size = 60 }).Named("Title")
                .Width(800).At(Anchor.Top, 0, -90).As(out var title),
            Ui.Spinner().At(Anchor.Bottom, 0, 290).As(out var spinner),
            Panel("MainPanel", "Login.SelectAuthMethod", Ui.Column("Providers").As(out var providers)).As(out var mainPanel),
            Panel(
                "EmailPanel", "Login.ByEmail",
                Form("EmailInput", "Login.EmailPlaceholter", "Next", screen => screen.HandleAuthByEmailClick(), out var email))
                .As(out var emailPanel),
            Panel("FacebookPanel", "Login.ByFacebook", ComingSoon()).As(out var facebookPanel),
            Panel("VkontaktePanel", "Login.ByVkontakte", ComingSoon()).As(out var vkontaktePanel),
            Panel(
                "AnonymousPanel", "Login.WithoutAuth",
                Ui.Paragraph("Login.WithoutAuthDescription"),
                Ui.Button("Next").OnClick<AuthScreen>(screen => screen.HandleAuthAnonymousClick()))
                .As(out var anonymousPanel),
            Panel(
                "NamePanel", "Login.YourName",
                Form("NameInput", "Login.NamePlaceholter", "Play", screen => screen.HandlePlayClick(), out var name))
                .As(out var namePanel),
            Panel(
                "ConfirmationPanel", "Login.ConfirmEmail",
                [
                    Ui.Paragraph("Login.ConfirmEmailDescription"),
                    Ui.Heading("Login.OrEnterCode"),
                    .. Form("CodeInput", "Login.CodePlaceholter", "Ok", screen => screen.HandleCodeAuthClick(), out var code),
                ]).As(out var confirmationPanel),
            Ui.IconButton("CloseButton", Glyphs.Back, Sprites.ButtonBlue).At(Anchor.BottomLeft, 134, PanelBottom + 86)
                .OnClick<AuthScreen>(screen => screen.SceneObject.Notify(new AuthCloseClick()))
                .As(out var close));

        // The component goes on the canvas itself, whose rectangle it also receives. A new panel
        // has to be added both above and here, or AuthScreen will not know of it.
        yield return canvas.With(new AuthScreen
        {
            ProvidersList = providers,
            EmailTemplate = Provider("Login.ByEmail", Glyphs.Mail, Sprites.ButtonGreen),
            FacebookTemplate = Provider("Login.ByFacebook", Glyphs.Heroes, Sprites.ButtonBlue),
            VkontakteTemplate = Provider("Login.ByVkontakte", Glyphs.Heroes, Sprites.ButtonBlue),
            AnonymousTemplate = Provider("Login.WithoutAuth", Glyphs.Profile, Sprites.ButtonViolet),
            MainPanel = mainPanel,
            EmailPanel = emailPanel,
            FacebookPanel = facebookPanel,
            VkontaktePanel = vkontaktePanel,
            AnonymousPanel = anonymousPanel,
            NamePanel = namePanel,
            ConfirmationPanel = confirmationPanel,
            Title = title,
            Spinner = spinner,
            CloseButton = close,
            NameInput = name,
            EmailInput = email,
            CodeInput = code,
            CanvasRect = canvas.Rect(),
            SaveLostTemplate = new(SaveLost),
        });
    }

    /// <summary>
    /// Passed to AuthScreen as a template, so the window is not part of the screen's tree. Its text
    /// label is handed over to be filled in.
    /// </summary>
    private static SceneObject SaveLost() => Ui.Window(
            nameof(SaveLostWindow),
            Ui.Title("SaveLost"),
            Ui.Value("Text", Theme.Body).Wrapped().Width(Theme.WindowContentWidth).As(out Label text),
            Ui.Button("Ok").Named("OkButton").With<CloseWindowButton>())
        .With(new SaveLostWindow { Text = text });

    /// <summary>
    /// The panels are all left active here and overlap, so hiding them is up to AuthScreen.
    /// </summary>
    private static SceneObject Panel(string name, string titleKey, params IEnumerable<SceneObject> content) =>
        Ui.Frame(name, [Ui.Title(titleKey), .. content]).At(Anchor.Bottom, 0, PanelBottom);

    /// <summary>A field and its button; Enter in the field does what the button does.</summary>
    private static SceneObject[] Form(string name, string hintKey, string buttonKey, Action<AuthScreen> submit, out InputField field)
    {
        // The handler below captures this object because C# does not let a lambda capture an out
        // parameter such as field.
        var input = Ui.Input(name, hintKey).As(out field);
        // AuthScreen is looked up in the world on each submission; while the form is being built
        // it does not exist yet.
        field.Submitted += () => submit(input.World.Require<AuthScreen>());
        // Returned as an array so that a panel can take it whole or, like the confirmation panel,
        // spread it after other parts.
        return [input, Ui.Button(buttonKey).OnClick(submit)];
    }

    /// <summary>
    /// Stands in the two panels whose way of signing in has no form; the fixed height keeps them
    /// from shrinking to one line.
    /// </summary>
    private static SceneObject ComingSoon() => Ui.Paragraph("InDevelopment").Height(132);

    /// <summary>
    /// The key names the button and also chooses its text. The template holds a function, so each
    /// use makes a button of its own.
    /// </summary>
    private static Template Provider(string key, Sprite glyph, Sprite face) =>
        new(() => Ui.Key(key, face, Ui.Icon(glyph, 80), Ui.Text(key, Theme.Title).MaxWidth(600))
            .Gap(Theme.Gap).Size(Theme.WindowContentWidth, 144));
}
