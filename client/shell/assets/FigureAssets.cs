/*
 * Gives the bundles that hold characters a common lookup by alias, and adds named sounds for the
 * families that have some. AssetsStore relies on the shared base class to treat any family alike
 * when it knows only a character type. Nothing is cached here: each property asks the bundle again
 * when it is read, and logs an error if the asset is absent.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

/// <summary>A bundle that holds characters, each under its alias.</summary>
public abstract class FigureAssets(AssetBundle bundle) : GameAssets(bundle)
{
    public Template? FindCharacter(string alias) => Find<Template>(alias);
}

public sealed class CreaturesAssets(AssetBundle bundle) : FigureAssets(bundle)
{
    public AudioClip? GolemAttackSound => Find<AudioClip>("creature_golem_attack");
    public AudioClip? GolemHealSound => Find<AudioClip>("creature_golem_heal");
    public AudioClip? SmithWeaponAudio => Find<AudioClip>("creature_smith_weapon");
    public AudioClip? SmithAddAttackAudio => Find<AudioClip>("creature_smith_add_attack");
    public AudioClip? FairyAttackAudio => Find<AudioClip>("creature_fairy_weapon_sound");
    public AudioClip? KnightArmorAudio => Find<AudioClip>("creature_knight_armor_sound");
}

/// <summary>
/// Also wraps the vampires' bundle in AssetsStore, so a member added here would be offered for both
/// families.
/// </summary>
public sealed class OrcsAssets(AssetBundle bundle) : FigureAssets(bundle);

public sealed class ZombiesAssets(AssetBundle bundle) : FigureAssets(bundle);

public sealed class SkeletonAssets(AssetBundle bundle) : FigureAssets(bundle)
{
    public AudioClip? MageAttackSound => Find<AudioClip>("skeleton_mage_attack_sound");
}

public sealed class DemonsAssets(AssetBundle bundle) : FigureAssets(bundle)
{
    public AudioClip? Growl1 => Find<AudioClip>("growl1");
    public AudioClip? Growl2 => Find<AudioClip>("growl2");
    public AudioClip? Growl3 => Find<AudioClip>("growl3");
}

public sealed class DragonsAssets(AssetBundle bundle) : FigureAssets(bundle)
{
    /// <summary>
    /// The first three names are the same as for the demons, but they are looked up in the dragons'
    /// own bundle.
    /// </summary>
    public AudioClip? Growl1 => Find<AudioClip>("growl1");
    public AudioClip? Growl2 => Find<AudioClip>("growl2");
    public AudioClip? Growl3 => Find<AudioClip>("growl3");
    public AudioClip? Growl4 => Find<AudioClip>("growl4");
    public AudioClip? Growl5 => Find<AudioClip>("growl5");
}
