namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A row of the rating. A tap shows that player's hero and deck.</summary>
public sealed class RatingItem : Component, IClickHandler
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

    public void OnClick() => World.Instantiate(RatingPlayerWindowTemplate).Require<RatingPlayerWindow>().Dto = Dto;

    protected override void OnStart()
    {
        if (Dto.Character is { } hero)
            PlayerAvatar.Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(hero.Alias);
        IndexText.Text = Invariant($"{Index}.");
        PlayerName.Text = Dto.Name;
        PlayerRating.Text = Invariant($"{Dto.Glory}");
        Medals.ElementAtOrDefault(Index - 1)?.IsActive = true;
    }
}
