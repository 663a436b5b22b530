/*
 * Shows floating texts over one character, strictly one at a time. Messages for this character's
 * id are turned into a text, a template and icons, and put in a queue. ShowNext takes one item and
 * sets isShowing; when its rise ends, it clears the flag and calls itself for the next. A new
 * message therefore starts at once if nothing is rising, and otherwise waits its turn.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The numbers, words and icons that rise over a character, one after another.</summary>
public sealed class CharacterFloatingTextComponent(CharacterModel character) : Component
{
    private const float StartHeight = 6;
    private const float Rise = 2.5f;
    private const float RiseSeconds = 1;
    private const float LoneIconsShift = -50;

    private readonly Queue<FloatingTextQueueItem> queue = [];

    private AssetsStore assets = null!;
    /// <summary>
    /// True from the moment an item leaves the queue until its text has risen and is destroyed.
    /// </summary>
    private bool isShowing;

    protected override void OnCreated()
    {
        assets = World.Require<AssetsStore>();
        SceneObject.Subscribe<ShowFloatingText>(OnShowFloatingText, filter: message => message.CharacterId == character.Id);
        SceneObject.Subscribe<FightEnchantAdded>(OnFightEnchantAdded, filter: added => added.Character.Id == character.Id);
    }

    /// <summary>
    /// The rising text is not a child of the body, so its end may still call ShowNext; the empty
    /// queue then stops the chain.
    /// </summary>
    protected override void OnDestroyed() => queue.Clear();

    /// <summary>
    /// A number other than zero wins over the text and always carries its sign: 5 becomes "+5" in
    /// green, -3 becomes "-3" in red. With zero the message's text is used, or an empty string if
    /// there is none, and the template is the red one.
    /// </summary>
    private void OnShowFloatingText(ShowFloatingText message) => Enqueue(
        message.Number == 0 ? message.Text ?? "" : message.Number.ToString("+0;-0", CultureInfo.InvariantCulture),
        message.Number > 0 ? assets.Embeded.GreenFloatingTextTemplate : assets.Embeded.RedFloatingTextTemplate,
        [GetIconByAlias(message.ScrollAlias), GetIconByType(message.IconType), message.Icon]);

    private void OnFightEnchantAdded(FightEnchantAdded added) => Enqueue(
        World.Require<LocalizationStore>().Translate(added.ItemAlias),
        assets.Embeded.FloatingEnchant,
        [GetIconByAlias(added.ItemAlias)]);

    /// <summary>
    /// An unknown alias, or an effect without an icon, gives null, which Enqueue drops.
    /// </summary>
    private Sprite? GetIconByAlias(string? alias) =>
        World.Require<EffectsStore>().Find(alias, logIfNotfount: false)?.GetEnchantIcon?.Invoke();

    private Sprite? GetIconByType(ShowFloatingTextIcon? icon) => icon switch
    {
        ShowFloatingTextIcon.Armor => assets.Embeded.ArmorIcon,
        ShowFloatingTextIcon.Health => assets.Embeded.HealthIcon,
        ShowFloatingTextIcon.Attack => assets.Embeded.AttackIcon,
        ShowFloatingTextIcon.WeaponBroken => assets.Gui.WeaponBroken,
        ShowFloatingTextIcon.ShieldBroken => assets.Gui.ShieldBroken,
        ShowFloatingTextIcon.Secret => assets.Embeded.SecretIcon,
        _ => null,
    };

    private void Enqueue(string text, Template template, Sprite?[] icons)
    {
        // OfType leaves out the nulls, so callers may pass every icon source without checking
        // which of them found something.
        queue.Enqueue(new FloatingTextQueueItem(text, template, [.. icons.OfType<Sprite>()]));
        ShowNext();
    }

    private void ShowNext()
    {
        // The flag is tested first, so that nothing is taken from the queue while another text is
        // rising.
        if (isShowing || !queue.TryDequeue(out var item))
            return;
        isShowing = true;
        var floating = World.Instantiate(item.Template).With<LookToCameraComponent>();
        // Set before the icons are added, so only the template's own labels receive the text.
        floating.GetAllInTree<Label>().ForEach(label => label.Text = item.Text);
        ShowIcons(floating.Child("Icons"), item);

        // Taken when the text appears, not when it was queued, so it starts where the character is
        // now. It climbs from 6 to 8.5 above that point and does not follow the character
        // afterwards.
        var start = Transform.Position.Add(0, StartHeight);
        floating.Moving(start.Add(0, Rise), start, RiseSeconds).Then(() =>
        {
            // Must be cleared before ShowNext, which would otherwise return at once and leave the
            // queue standing.
            isShowing = false;
            floating.Destroy();
            ShowNext();
        });
    }

    private void ShowIcons(SceneObject row, FloatingTextQueueItem item)
    {
        foreach (var icon in item.Icons)
            World.Instantiate(assets.Embeded.FloatingIcon, row).Child<Image>("Icon").Sprite = icon;
        // Without words beside them the icons move 50 to the left.
        if (item.Text.Length == 0)
            row.Rect().AnchoredPosition += Vector2.UnitX * LoneIconsShift;
    }

    private sealed record FloatingTextQueueItem(string Text, Template Template, Sprite[] Icons);
}
