/*
 * Builds the profile window and hands its four value labels to ProfileWindow. Fact makes one
 * captioned box and gives its label back through an out parameter, so the component gets direct
 * references and need not look them up by name.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The profile window, which is also the way to sign out.</summary>
internal static class ProfileLayout
{
    /// <summary>
    /// Arguments run before the chained call, so the labels are set by the time With reads them.
    /// The Leave button carries the full type name of LeaveAccount, so moving or renaming that type
    /// changes the event string.
    /// </summary>
    public static SceneObject Window() => Ui.Window(
            "ProfileWindow",
            Ui.Title("Profile", Sprites.RibbonBlue),
            Fact("Nickname", Glyphs.Profile, out var name).Span(),
            Fact("Login", Glyphs.Mail, out var login).Span(),
            Ui.Row(Fact("Wins", Glyphs.Rating, out var wins).Grow(), Fact("Fails", Glyphs.Skull, out var fails).Grow()).Span(),
            Ui.Key("Leave", Sprites.ButtonRed, Ui.Icon(Glyphs.Leave), Ui.Text("Leave", Theme.Title).MaxWidth(290))
                .With(new NotifyButton { EventName = typeof(LeaveAccount).FullName! }),
            Ui.CloseButton())
        .With(new ProfileWindow { AccountName = name, Login = login, Wins = wins, Fails = fails });

    /// <summary>
    /// The key is both the caption's text key and the box's name. Of the height of 144, the
    /// caption's insets leave 16 to 60 and the value's leave 58 to 128.
    /// </summary>
    private static SceneObject Fact(string key, Sprite glyph, out Label value) => Ui.Picture(
            Sprites.Well,
            Ui.Icon(glyph, 88).At(Anchor.Left, 26),
            Ui.Text(key, Theme.Caption).Named("Caption").Fill(new Insets(136, 16, 24, 84)).Align(Anchor.Left),
            Ui.Value("Value", Theme.Title with { Size = 48 }).Fill(new Insets(136, 58, 24, 16)).Align(Anchor.Left).Squeezed().As(out value))
        .Named(key).Height(144);
}
