/*
 * Draws one PossibleAction and reports a tap on it. Promise and Decision must be set before
 * OnStart, which reads the decision once to fill in the label, the count and the picture;
 * PossibleActionsList sets both as soon as it has instantiated the button.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>One choice of a popup: a label under a portrait or an icon.</summary>
public sealed class PossibleActionComponent : Component, IClickHandler
{
    public Promise<PossibleAction> Promise = null!;
    public PossibleAction Decision = null!;

    /// <summary>The room for the picture.</summary>
    public required SceneObject Bg;

    /// <summary>Where a portrait stands in that room, which is made for an icon.</summary>
    public required Vector2 PortraitOffset;

    public required Image Image;
    public required LocalizationComponent Label;
    public required Label Count;

    public void OnClick()
    {
        // The notification goes out first, because resolving the promise makes PossibleActionsList
        // remove its buttons, this one included.
        SceneObject.Notify(new PossibleActionSelected { Decision = Decision });
        Promise.Resolve(Decision);
    }

    protected override void OnStart()
    {
        Label.SceneObject.IsActive = !string.IsNullOrEmpty(Decision.LocalizationKey);
        Label.SetKey(Decision.LocalizationKey ?? "");
        Count.Text = Decision.Count > 0 ? Invariant($"{Decision.Count}") : "";

        // A character takes precedence over an icon. The picture's room is hidden only when the
        // choice has neither.
        Image.Sprite = Decision.Character is null ? GetIcon() : null;
        Image.SceneObject.IsActive = Image.Sprite is not null;
        if (Decision.Character is { } character)
            ShowPortrait(character);
        else
            Bg.IsActive = Image.Sprite is not null;
    }

    private void ShowPortrait(CharacterModel character)
    {
        var portrait = World.Instantiate(World.Require<AssetsStore>().Embeded.Avatar, Bg);
        portrait.Require<AvatarComponent>().Model = new AvatarModel(character);
        portrait.Rect().AnchoredPosition = PortraitOffset;
    }

    private Sprite? GetIcon()
    {
        // A sprite given directly wins over an alias; with neither, the result is null.
        if (Decision.IconSprite is not null || string.IsNullOrEmpty(Decision.IconByAlias))
            return Decision.IconSprite;

        var icon = World.Require<EffectsStore>().GetIconByAlias(Decision.IconByAlias);
        // A missing icon is logged, and the choice still appears with its label.
        if (icon is null)
            Log.Error($"Scroll effect \"{Decision.IconByAlias}\" has no icon");
        return icon;
    }
}
