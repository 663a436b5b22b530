/*
 * Draws a portrait once at the start from the model in AvatarComponent, then keeps it up to date
 * from notices. OnStart fills in picture, name and numbers, shows the enchants kept so far and
 * ends with Follow, which subscribes to changes for that character's id. Numbers from the model
 * and from notices go through the same Show methods, so both obey the same rules for absent and
 * zero values. The model itself is not updated by the notices.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A whole portrait: picture, name, numbers and marks. In a fight the numbers follow what the player is shown.</summary>
public sealed class AvatarInfoComponent : Component
{
    /// <summary>From one enchant's icon to the next.</summary>
    public required int EnchantPitch;

    /// <summary>
    /// Read once, in DrawPicture, so it has to be set before the start to have an effect.
    /// </summary>
    public bool IsLocked;
    public bool IsDisabled;

    private IReadOnlyList<EnchantModel> enchants = [];
    /// <summary>
    /// Null until OnStart has drawn the portrait, which is how ShowEnchants knows that it must
    /// wait.
    /// </summary>
    private SceneObject? enchantsContainer;

    public AvatarModel? GetModel() => SceneObject.Require<AvatarComponent>().Model;

    public void SetSelected(bool selected) => SceneObject.Child("selected").IsActive = selected;

    public void Die() => SceneObject.Child("dead").IsActive = true;

    /// <summary>A list that comes before the portrait is drawn is kept until then.</summary>
    public void ShowEnchants(IEnumerable<EnchantModel> shown)
    {
        // Copied first, so a later change to the caller's list has no effect, and OnStart can pass
        // the field itself back in.
        enchants = [.. shown];
        if (enchantsContainer is null)
            return;

        enchantsContainer.RemoveAllChildren();
        foreach (var (index, enchant) in enchants.Index())
        {
            var icon = World.Instantiate(World.Require<AssetsStore>().Embeded.PermanentListIcon, enchantsContainer);
            // With a pitch of 30 the icons sit at y = 0, 30 and 60.
            icon.Transform.LocalPosition = new Vector3(0, index * EnchantPitch, 0);
            icon.Require<EnchantIconComponent>().Model = enchant;
        }
    }

    public void HideEnchants() => ShowEnchants([]);

    protected override void OnStart()
    {
        // Without a model nothing is drawn or subscribed, and enchants go on being kept but not
        // shown.
        if (GetModel() is not { } model)
            return;

        DrawPicture(model);
        Text("characterName").Text =
            string.IsNullOrWhiteSpace(model.Name) ? World.Require<LocalizationStore>().Translate(model.Alias) : model.Name;
        ShowHealth(model.Health);
        ShowAttack(model.MeleeAttack, model.RangeAttack);
        ShowArmor(model.Armor);

        // Must be set before the next call, or ShowEnchants would return early and the kept list
        // would not appear.
        enchantsContainer = SceneObject.FindChildByName("permanents");
        ShowEnchants(enchants);
        SetSelected(model.IsSelected);
        Follow(model.CharacterId);
    }

    private void DrawPicture(AvatarModel model)
    {
        // Exactly one of the three backgrounds is on: IsTakeAllDamage wins, and IsHero decides
        // between the other two.
        SceneObject.Child("info/shieldBg").IsActive = model.IsTakeAllDamage;
        SceneObject.Child("info/heroBg").IsActive = !model.IsTakeAllDamage && model.IsHero;
        SceneObject.Child("info/characterBg").IsActive = !model.IsTakeAllDamage && !model.IsHero;
        SceneObject.Child<Image>("avatar").Sprite = World.Require<AssetsStore>().Gui.GetCharacterImage(model.Alias);
        SceneObject.Child("dead").IsActive = false;
        SceneObject.Child("lock").IsActive = IsLocked;
    }

    private void Follow(string id)
    {
        SceneObject.Subscribe<SetHealth>(notice => ShowHealth(notice.Health), notice => notice.CharacterId == id);
        SceneObject.Subscribe<Damage>(notice => ShowHealth(notice.ValueBecome), notice => notice.CharacterId == id);
        SceneObject.Subscribe<SetAttack>(notice => ShowAttack(notice.MeleeAttack, notice.RangeAttack), notice => notice.CharacterId == id);
        SceneObject.Subscribe<SetArmor>(notice => ShowArmor(notice.Armor), notice => notice.CharacterId == id);
        // Has no filter by id, since a portrait must also hear that another character was selected
        // in order to drop its own mark.
        SceneObject.Subscribe<SelectedModel>(selected => SetSelected(selected.Character.Id == id));
    }

    private void ShowHealth(int health) => Write("healthText", health);

    private void ShowArmor(int? armor) => WriteOrHide("armorText", armor);

    /// <summary>
    /// A melee attack of 0 stays visible as "0", while a range attack of 0 hides its badge.
    /// </summary>
    private void ShowAttack(int? melee, int? range)
    {
        Write("meleeAttackText", melee);
        WriteOrHide("rangeAttackText", range);
    }

    /// <summary>A number that is absent has not changed.</summary>
    private void Write(string name, int? number)
    {
        if (number is not null)
            Text(name).Text = Invariant($"{number}");
    }

    /// <summary>The badge that the text sits on is shown only for a number above zero.</summary>
    private void WriteOrHide(string name, int? number)
    {
        // Null leaves text and badge as they are, 0 writes "0" and hides the badge, and 5 writes
        // "5" and shows it again.
        Write(name, number);
        if (number is not null)
            SceneObject.Child(name).Parent?.IsActive = number > 0;
    }

    private Label Text(string name) => SceneObject.Child<Label>(name);
}
