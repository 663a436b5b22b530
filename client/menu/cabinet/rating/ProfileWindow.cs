/*
 * Fills the window once, on start, from the account in AuthStore and the player in PlayerStore,
 * and does not follow later changes.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The account's name and the beginning of its login, and how the player has fared.</summary>
public sealed class ProfileWindow : WindowBehaviour
{
    private const int MostShown = 16;
    private const int LeastHidden = 5;

    public required Label AccountName;
    public required Label Login;
    public required Label Wins;
    public required Label Fails;

    protected override void OnStart()
    {
        base.OnStart();
        var auth = World.Require<AuthStore>().Auth;
        var player = World.Require<PlayerStore>().Player;
        var login = auth?.Login ?? "";

        AccountName.Text = auth?.Name is { Length: > 0 } name ? name : World.Require<LocalizationStore>().Translate("NotSpecified");
        // Hides at least the last five characters and shows at most sixteen: a login of 12 shows
        // 7, one of 30 shows 16, one of 5 or fewer only the dots.
        Login.Text = login[..Math.Clamp(login.Length - LeastHidden, 0, MostShown)] + "...";
        Wins.Text = Invariant($"{player.Wins}");
        Fails.Text = Invariant($"{player.Fails}");
    }
}
