namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A row of the rating. A tap shows that player's hero and deck.</summary>
public sealed class RatingItem : Component
{
    /// <summary>The place, from 1.</summary>
    public int Index;

    public RatingDto Dto = null!;
    public required Label IndexText;
    public required Image PlayerAvatar;
    public required Label PlayerName;
    public required Label PlayerRating;
    public required Template RatingPlayerWindowTemplate;

    /// <summary>Behind the numbers of the first places.</summary>
    public required SceneObject[] Medals;

    public void HandleClick() => World.Instantiate(RatingPlayerWindowTemplate).Require<RatingPlayerWindow>().Dto = Dto;

    protected override void OnStart()
    {
        if (Dto.Character is { } hero)
            PlayerAvatar.Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(hero.Alias);
        IndexText.Text = Invariant($"{Index}.");
        PlayerName.Text = Dto.ShownName(World);
        PlayerRating.Text = World.Require<LocalizationStore>().Number(Dto.Glory);
        Medals.ElementAtOrDefault(Index - 1)?.IsActive = true;
        SceneObject.Subscribe<SetNameToPlayer>(
            renamed => PlayerName.Text = Dto.Name = renamed.Name, filter: _ => Dto.PlayerId == World.Require<PlayerStore>().Player.Id);
    }
}

internal static class RatingDtoExtensions
{
    /// <summary>A guest is rated before choosing a name.</summary>
    public static string ShownName(this RatingDto entry, World world) =>
        entry.Name is { Length: > 0 } name ? name : world.Require<LocalizationStore>().Translate("Rating.Nameless");
}
