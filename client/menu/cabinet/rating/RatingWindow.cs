/*
 * Requests the rating on start, then makes a row per entry and decides by the player's stored name
 * between the name field and the player's own line. A chosen name is checked for length, sent to
 * the server, and only on success announced through SetNameToPlayer, to which the player's
 * RatingItem row listens. OnStart fetches the store and the service that the handlers use.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The rated players by their glory, and below them the player's own line or, lacking a name, a field to choose one.</summary>
public sealed class RatingWindow : WindowBehaviour
{
    public required SceneObject Spinner;
    public required SceneObject Items;
    public required SceneObject SetNamePanel;
    public required InputField NameInput;
    public required SceneObject SetNameSpinner;
    public required SceneObject PlayerPanel;
    public required Image PlayerAvatar;
    public required Label PlayerName;
    public required Label PlayerRating;
    public required Template RatingItemTemplate;

    private PlayerStore playerStore = null!;
    private ApiService api = null!;

    public void HandleSetNameClick()
    {
        var name = NameInput.Text;
        var error = NameRules.FindLengthError(name);
        if (error is not null)
        {
            SceneObject.Toast(error);
            return;
        }

        // The field stays hidden while the request runs, so a second tap cannot send another name;
        // a failure brings it back.
        SetNamePanel.IsActive = false;
        SetNameSpinner.IsActive = true;
        api.ChangeName(name)
            .Then(() => HandleNameChanged(name), () => SetNamePanel.IsActive = true)
            .Finally(() => SetNameSpinner.IsActive = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        playerStore = World.Require<PlayerStore>();
        api = World.Require<ApiService>();
        Items.RemoveAllChildren();
        PlayerPanel.IsActive = SetNameSpinner.IsActive = SetNamePanel.IsActive = false;
        api.GetRating().Then(HandleRating);
    }

    private void HandleRating(RatingResponse response)
    {
        // The answer may arrive after the window was closed.
        if (IsDestroyed)
            return;

        Spinner.IsActive = false;
        if (string.IsNullOrEmpty(playerStore.Player.Name))
            SetNamePanel.IsActive = true;
        else
            ShowPlayerRating();

        // Without items the list stays empty. The index counts from 0 and the place from 1.
        foreach (var (index, entry) in (response.Items ?? []).Index())
        {
            // Index and Dto must be set before the row starts, because its OnStart reads both.
            var row = World.Instantiate(RatingItemTemplate, Items).Require<RatingItem>();
            (row.Index, row.Dto) = (index + 1, entry);
        }
    }

    private void HandleNameChanged(string name)
    {
        SceneObject.Notify(new SetNameToPlayer { Name = name });
        ShowPlayerRating();
    }

    private void ShowPlayerRating()
    {
        PlayerPanel.IsActive = true;
        PlayerName.Text = playerStore.Player.Name;
        PlayerRating.Text = World.Require<LocalizationStore>().Number(playerStore.Player.Glory);
        // The selected hero's picture goes before the first character's; with no characters the
        // picture is left as it was.
        if (playerStore.Characters is [var first, ..])
            PlayerAvatar.Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(playerStore.GetSelectedCharacter() ?? first.Alias);
    }
}
