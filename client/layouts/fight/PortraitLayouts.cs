/*
 * Builds two portraits from shared parts: a square one with badges on its corners, and a wide
 * plate with figures in two columns for the party's strip. Both place the same Bust, and both end
 * in AsPortrait, which attaches the components that carry the portrait. The texts are created
 * empty, under the same names in both layouts.
 */
namespace Velmoran.Client.Layouts;

/// <summary>The portraits of heroes, creatures and monsters.</summary>
internal static class PortraitLayouts
{
    private const float FrameSize = 168;
    /// <summary>
    /// From the middle of the frame to the middle of a lower badge. A badge is 74 wide, so it
    /// reaches 66 + 37 = 103, which is 19 past the frame's half of 84.
    /// </summary>
    private const float BadgeReach = 66;

    /// <summary>A framed bust with its numbers on the corners and its name above.</summary>
    public static SceneObject Avatar() => Ui.Node("Avatar").Size(FrameSize, FrameSize)
        .WithChildren(
            Ui.Picture(Sprites.PortraitSelected).Named("selected").Fill(-8),
            Bust(),
            Name(25).Size(212, 38).At(0, 102),
            Badge("meleeAttackText", Sprites.BadgeAttack).At(-BadgeReach, -BadgeReach + 8),
            Badge("rangeAttackText", Sprites.BadgeRanged).At(-BadgeReach - 6, 16),
            Badge("healthText", Sprites.HealthIcon).At(BadgeReach, -BadgeReach + 8),
            Badge("armorText", Sprites.ArmorIcon).At(BadgeReach + 6, 16),
            Ui.Node("permanents").At(0, 146))
        .AsPortrait();

    /// <summary>A plate of the party's strip. It stands on its lower edge, and shrinks towards it while another is selected.</summary>
    public static SceneObject FightAvatar() => Ui.Picture(Sprites.PanelPlain).Named("FightAvatar").Size(372, 176).At(Anchor.Bottom)
        .WithChildren(
            Ui.Group("selected", Ui.Picture(Sprites.PanelLit).Fill(), Ui.Picture(Sprites.PortraitSelected).Fill(-6)),
            Bust().Scaled(0.92f).At(-99, 1),
            Name(34).Size(180, 42).At(76, 52),
            Figure("healthText", Sprites.HealthIcon).At(Anchor.Left, 162, 6),
            Figure("armorText", Sprites.ArmorIcon).At(Anchor.Left, 264, 6),
            Figure("meleeAttackText", Sprites.AttackIcon).At(Anchor.Left, 162, -44),
            Figure("rangeAttackText", Glyphs.Ranged).At(Anchor.Left, 264, -44),
            Ui.Icon(Sprites.ActionPointIcon, 66).Named("ActionPoint").At(-156, 62).As(out var actionPoint))
        .Pressable()
        .AsPortrait()
        .With(new FightAvatarComponent { ActionPoint = actionPoint });

    /// <summary>
    /// The two components are given no references to the children, so a new portrait should repeat
    /// the child names that Avatar and FightAvatar share, such as healthText and characterName.
    /// </summary>
    private static SceneObject AsPortrait(this SceneObject piece) =>
        piece.With<AvatarComponent>().With(new AvatarInfoComponent { EnchantPitch = 42 });

    /// <summary>
    /// Layers from back to front: three alternative backs, the face, the sign of death and the
    /// lock. None is switched off here. FightAvatar scales the whole to 0.92, about 155 units on a
    /// plate 176 high.
    /// </summary>
    public static SceneObject Bust() => Ui.Node("info").Size(FrameSize, FrameSize).WithChildren(
        Ui.Picture(Sprites.PortraitHero).Named("heroBg"),
        Ui.Picture(Sprites.PortraitCharacter).Named("characterBg"),
        Ui.Picture(Sprites.PortraitGuardian).Named("shieldBg"),
        Ui.Masked("Window", "avatar", 136, 21),
        Ui.Picture(Sprites.PortraitDead).Named("dead"),
        Ui.Picture(Sprites.Rounded, Ui.Icon(Glyphs.Lock, 72)).Named("lock").Tinted(Theme.Night.WithAlpha(0.62f)).Size(140, 140));

    private static SceneObject Name(float size) => Ui.Value("characterName", Theme.Label with { Size = size });

    public static SceneObject Badge(string number, Sprite sign, float size = 74)
    {
        var badge = Ui.Badge(sign.Name, sign, size);
        // Ui.Badge calls its text "Text" whatever it counts. Renaming it gives each number on a
        // portrait its own name, while the badge itself keeps the name of its sprite.
        badge.Child("Text").Named(number);
        return badge;
    }

    /// <summary>
    /// A figure is 46 + 1 + 54 = 101 wide, and FightAvatar sets its columns at 162 and 264, so they
    /// clear each other by 1 and end at 365 of 372.
    /// </summary>
    private static SceneObject Figure(string number, Sprite sign) =>
        Ui.Row(sign.Name, Ui.Icon(sign, 46), Ui.Value(number, Theme.Label with { Size = 38 }).Size(54, 48).Align(Anchor.Left)).Gap(1);
}
