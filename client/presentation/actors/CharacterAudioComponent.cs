using Velmoran.Engine.Audio;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>A character's cries, blows and steps, one at a time. A sound that it does not have is no error.</summary>
public sealed class CharacterAudioComponent(CardConfig config) : Component
{
    private static readonly string[] colors = ["_green", "_red", "_blue", "_white", "_black"];

    /// <summary>Who borrows whose voice.</summary>
    private static readonly Dictionary<string, string> replaces = new()
    {
        ["orc_archer_idle"] = "orc_grunt_idle",
        ["orc_archer_takeDamage"] = "orc_grunt_takeDamage",
        ["orc_archer_die"] = "orc_grunt_die",
        ["creature_amazon_takeDamage"] = "creature_smith_takeDamage",
        ["creature_amazon_die"] = "creature_smith_die",
        ["creature_archer_takeDamage"] = "creature_knight_takeDamage",
        ["creature_archer_die"] = "creature_knight_die",
        ["skeleton_grunt_idle"] = "skeleton_swordman_idle",
        ["skeleton_grunt_takeDamage"] = "skeleton_takeDamage",
        ["skeleton_archer_takeDamage"] = "skeleton_takeDamage",
        ["skeleton_mage_takeDamage"] = "skeleton_takeDamage",
        ["skeleton_swordman_takeDamage"] = "skeleton_takeDamage",
    };

    private readonly AudioSource audioSource = new();

    private AssetsStore assetsStore = null!;
    private EffectsStore effectsStore = null!;

    public string AliasWithoutColor { get; } =
        colors.Aggregate(config.Alias, (alias, colour) => alias.Replace(colour, "", StringComparison.Ordinal));

    /// <summary>The name in the bundle of the sound with this key.</summary>
    public static string SoundName(string key) => replaces.GetValueOrDefault(key, key);

    public void Die() => TryPlay(AliasWithoutColor + "_die");

    public void Damage() => TryPlay(AliasWithoutColor + "_takeDamage");

    /// <summary>The card's sound, or failing that the weapon's.</summary>
    public void Attack(string? weaponAlias, string? scrollAlias)
    {
        if (!TryPlay(effectsStore.Find(scrollAlias, logIfNotfount: false)?.FindEffectView().GetAudio?.Invoke()) && weaponAlias is not null)
            TryPlay(effectsStore.Find(weaponAlias)?.GetAudio?.Invoke());
    }

    public void Run() => Play(assetsStore.General.RunAudio, loop: true);

    /// <summary>Ends the steps, but not a sound that has taken over from them.</summary>
    public void Stop()
    {
        if (audioSource.Loop)
            Play(null, loop: false);
    }

    public void TryPlay(string alias)
    {
        var clip = TryFind(alias);
        World.Log.Message((clip is null ? "TRY_PLAY sound is null: " : "TRY_PLAY sound is ok: ") + alias);
        TryPlay(clip);
    }

    public bool TryPlay(AudioClip? audio)
    {
        if (audio is not null)
            Play(audio, loop: false);
        return audio is not null;
    }

    protected override void OnCreated()
    {
        assetsStore = World.Require<AssetsStore>();
        effectsStore = World.Require<EffectsStore>();
        SceneObject.Add(audioSource);

        // Twice, to be heard more often than the dungeon's own growls.
        var (ambience, murmur) = (World.Require<AudioManager>(), TryFind(AliasWithoutColor + "_idle"));
        ambience.AddRandom(murmur);
        ambience.AddRandom(murmur);
    }

    private AudioClip? TryFind(string alias) => assetsStore.FindAudio(config.Character!.Type, SoundName(alias));

    private void Play(AudioClip? clip, bool loop)
    {
        (audioSource.Clip, audioSource.Loop) = (clip, loop);
        audioSource.Play();
    }
}
